/*
 * Moves the floating button and turns a click on it into opening the admin window. A drag stops
 * any glide, follows the pointer, and on release hands over to SnapToEdge, which asks EdgeTarget
 * for a resting place and starts a routine that glides there. Show and a change of the viewport
 * take the same path. The flag _isPopupBeingDragged keeps clicks and drags apart.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>The floating button that opens the admin window. A tester can drag it; it settles on the nearest edge.</summary>
public sealed class AdminPopup : Widget, IClickHandler, IDragHandler
{
    /// <summary>
    /// The share of the way covered per second, so a glide takes 1 / 4 = 0.25 seconds over any
    /// distance.
    /// </summary>
    const float MoveSpeed = 4;

    Element? _popupTransform;
    Group? _canvasGroup;
    /// <summary>
    /// The latest glide, stopped before another starts, since two at once would both write the
    /// position.
    /// </summary>
    Routine? _moveRoutine;

    /// <summary>Half its size on the screen.</summary>
    public Vector2 _halfSize { get; private set; }

    public required Image _backgroundImage { get; init; }
    public AdminScreenManager _adminManager
    {
        get => field ?? throw new InvalidOperationException("The floating button belongs to no admin panel.");
        set;
    }

    public required LogConsolePopup _logPopup { get; init; }
    public bool _isPopupBeingDragged { get; private set; }

    /// <summary>Whether it can be seen and used.</summary>
    public bool IsShown => _canvasGroup is { Interactable: true, Alpha: > 0 } && Node.IsActiveInTree;

    /// <summary>
    /// Show and Hide call this themselves if it has not run yet.
    /// </summary>
    public void Init()
    {
        _popupTransform = Element.Of(this);
        _canvasGroup = Node.Require<Group>();
        _halfSize = HalfSize();
    }

    public void Show()
    {
        if (_canvasGroup is null) Init();
        _canvasGroup!.SetShown(true);
        _logPopup.ResetCounts();
        OnViewportDimensionsChanged();
    }

    public void Hide()
    {
        if (_canvasGroup is null) Init();
        _canvasGroup!.SetShown(false);
        _isPopupBeingDragged = false;
    }

    public void OnViewportDimensionsChanged()
    {
        // Out of the active tree, the button keeps its old place and half size until a later call
        // finds it active.
        if (!Node.IsActiveInTree) return;
        _halfSize = HalfSize();
        SnapToEdge();
    }

    public void OnClick(Vector2 point)
    {
        if (!_isPopupBeingDragged) _adminManager.ShowAdminWindow();
    }

    public void OnDragBegan(Vector2 point)
    {
        _isPopupBeingDragged = true;
        // A glide still running would pull the button away from the pointer each frame.
        _moveRoutine?.Stop();
        _moveRoutine = null;
    }

    public void OnDragged(Vector2 point, Vector2 delta) => Node.Position = new Vector3(point, 0);

    public void OnDragEnded(Vector2 point)
    {
        SnapToEdge();
        _isPopupBeingDragged = false;
    }

    /// <summary>Where a button at <paramref name="position"/> settles: on the nearest edge, wholly on the screen.</summary>
    public static Vector2 EdgeTarget(Vector2 position, Vector2 halfSize, Vector2 screen)
    {
        // With a half size of 68 on a 1080 by 1920 screen, (100, 900) has distances left 100,
        // right 980, bottom 900 and top 1020, so it settles at (68, 900).
        var (x, y) = (position.X, position.Y);
        // The left distance is not made positive: a button beyond the left edge always returns to it.
        float left = x, right = Math.Abs(x - screen.X), bottom = Math.Abs(y), top = Math.Abs(y - screen.Y);
        // A tie between the two pairs goes to the bottom or top edge. Math.Clamp throws if its
        // bounds cross, so the screen must be at least as large as the button.
        if (Math.Min(left, right) < Math.Min(bottom, top))
        {
            return new Vector2(
                left < right ? halfSize.X : screen.X - halfSize.X, Math.Clamp(y, halfSize.Y, screen.Y - halfSize.Y));
        }

        return new Vector2(
            Math.Clamp(x, halfSize.X, screen.X - halfSize.X), bottom < top ? halfSize.Y : screen.Y - halfSize.Y);
    }

    public IEnumerator<Wait> MoveToPosAnimation(Vector3 targetPos)
    {
        var start = Node.Position;
        float moved = 0;
        while (moved < 1)
        {
            moved += Time.RealDelta * MoveSpeed;
            // The cap makes the last step land exactly on the target: 0.9 + 0.2 counts as 1, not
            // 1.1.
            Node.Position = start + (targetPos - start) * Math.Min(moved, 1);
            yield return Wait.Frame;
        }
    }

    void SnapToEdge()
    {
        var target = EdgeTarget(new Vector2(Node.Position.X, Node.Position.Y), _halfSize, GameScreen.Size);
        _moveRoutine?.Stop();
        _moveRoutine = StartRoutine(MoveToPosAnimation(new Vector3(target, 0)));
    }

    /// <summary>
    /// The root's scale turns layout units into screen units: 136 at a scale of 0.5 gives 34. The
    /// fallback serves calls made before Init.
    /// </summary>
    Vector2 HalfSize() => (_popupTransform ?? Element.Of(this)).Size * 0.5f * Node.Root.Scale.X;
}
