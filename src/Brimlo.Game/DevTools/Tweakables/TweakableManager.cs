using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.DevTools.Tweakables;

/// <summary>The panel of values that testers can change while playing.</summary>
public sealed class TweakableManager : Component
{
    public CoreGameManager? Game { get; private set; }

    public void Init(CoreGameManager manager) => Game = manager;
}
