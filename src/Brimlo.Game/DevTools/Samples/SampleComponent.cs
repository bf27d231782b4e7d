using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.DevTools.Samples;

/// <summary>A sample that needs the core's services: it starts once the core has loaded the save.</summary>
public abstract class SampleComponent : Component
{
    bool hasStarted;

    protected static CoreGameManager Core => CoreGameManager.Instance;

    /// <summary>Once, in the first frame after the core's start-up.</summary>
    protected abstract void Start();

    /// <summary>Every frame from then on.</summary>
    protected virtual void DoFrame() { }

    protected override void OnFrame()
    {
        if (!hasStarted)
        {
            if (CoreGameManager.InstanceOrNull is not { _hasGameLoaded: true }) return;
            hasStarted = true;
            Start();
        }
        DoFrame();
    }
}
