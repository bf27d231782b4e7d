using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.Meta.Popups;

/// <summary>A popup's script: it fills the content and answers the buttons. Its behaviour does the showing.</summary>
public abstract class PopupBase : Component
{
    public PopupBehavior _popUp => field ??= Node.Require<PopupBehavior>();

    public EnumLogLevel _logLevel { get; set; }

    /// <summary>Runs once, in the frame of the first display and after whatever the opener did to set it up.</summary>
    public virtual void Start() { }

    public virtual void Init() { }

    /// <summary>The red cross, Escape, or a tap beside the panel where that is switched on.</summary>
    public virtual void OnCloseClicked() => _popUp.Dismiss(false);

    public void PrintLogLevel(object message)
    {
        if (_logLevel != EnumLogLevel.disabled) Log.Info($"{message}");
    }

    /// <summary>For <see cref="Start"/>: runs <see cref="Init"/> now and at every later display.</summary>
    protected void InitAtEachDisplay()
    {
        _popUp.ActionDisplayed ??= Init;
        Init();
    }

    protected override void OnFirstRun() => Start();
}
