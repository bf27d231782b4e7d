/*
 * Keeps a screen's visibility as a small state machine that subclasses can extend. Init must run
 * first; it switches the node off and starts at Hidden without raising the event. Showing and
 * hiding each act only from the opposite settled state, and pass through a transitional state to
 * the final one within the same call.
 */
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.DevTools.Settings;

/// <summary>A screen that shows and hides at once. The passing states exist for those who follow its event.</summary>
public class BaseScreen : Component
{
    bool _init;
    ScreenVisibilityState _currentScreenVisibility;

    public event Action<ScreenVisibilityState>? ScreenVisibilityChanged;

    public void Init()
    {
        Node.SetActive(false);
        _currentScreenVisibility = ScreenVisibilityState.Hidden;
        _init = true;
    }

    public ScreenVisibilityState GetVisibilityState() => _currentScreenVisibility;

    public virtual void DisplayScreen()
    {
        if (!_init) throw new InvalidOperationException("Init screen before calling DisplayScreen()");
        if (_currentScreenVisibility != ScreenVisibilityState.Hidden) return;

        Node.SetActive(true);
        Enter(ScreenVisibilityState.Displaying);
        Enter(ScreenVisibilityState.Displayed);
    }

    public virtual void HideScreen()
    {
        if (!_init) throw new InvalidOperationException("Init screen before calling HideScreen()");
        if (_currentScreenVisibility != ScreenVisibilityState.Displayed) return;

        Node.SetActive(false);
        Enter(ScreenVisibilityState.Hiding);
        Enter(ScreenVisibilityState.Hidden);
    }

    /// <summary>
    /// The state is stored before the event is raised, so a listener that calls GetVisibilityState
    /// reads the state it was just told.
    /// </summary>
    void Enter(ScreenVisibilityState state)
    {
        _currentScreenVisibility = state;
        ScreenVisibilityChanged?.Invoke(state);
    }
}
