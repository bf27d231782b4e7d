using Brimlo.Engine.Graphics;
using Brimlo.Engine.Input;

namespace Brimlo.Game.DevTools.Admin;

// Taps on a few set points of the screen, each soon after the one before, open the window.
public sealed partial class AdminScreenManager
{
    const float TapTolerance = 0.1f;

    public required float _maxTimeBetweenShortcutTaps { get; init; }

    /// <summary>The points to tap, in their order, as shares of the screen's width and height from the lower left.</summary>
    public required List<Vector2> _shortcutTapPositions { get; init; }

    public float _lastTapTime { get; private set; }
    public bool _firstShortcutTap { get; private set; } = true;
    public int _shortcutTapIndex { get; private set; }

    public static bool CloseEnough(Vector2 mousePos, Vector2 targetPos) =>
        Math.Abs(mousePos.X - targetPos.X) <= TapTolerance && Math.Abs(mousePos.Y - targetPos.Y) <= TapTolerance;

    protected override void OnFrame()
    {
        if (!_enableShortcut) return;

        if (Pointer.WasPressed) OnShortcutTap(Pointer.Position / GameScreen.Size, Time.Now);
        // The game clock stands still at a time scale of 0, and a sequence begun then waits.
        if (!_firstShortcutTap && Time.Now - _lastTapTime >= _maxTimeBetweenShortcutTaps) DropShortcut();
    }

    /// <summary>Takes one press, at a point given as shares of the screen.</summary>
    public void OnShortcutTap(Vector2 point, float now)
    {
        if (_shortcutTapPositions.Count == 0) return;

        bool matches = CloseEnough(point, _shortcutTapPositions[_shortcutTapIndex]);
        if (_firstShortcutTap)
        {
            if (matches) Accept(now);
        }
        else if (now - _lastTapTime <= _maxTimeBetweenShortcutTaps)
        {
            if (matches) Accept(now);
            else DropShortcut();
        }

        if (_shortcutTapIndex != _shortcutTapPositions.Count) return;
        ShowAdminWindow();
        DropShortcut();
    }

    void Accept(float now)
    {
        _firstShortcutTap = false;
        _shortcutTapIndex++;
        _lastTapTime = now;
    }

    void DropShortcut() => (_firstShortcutTap, _shortcutTapIndex) = (true, 0);
}
