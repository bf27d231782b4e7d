using Brimlo.Engine.Graphics;
using Brimlo.Engine.Input;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Controls;

/// <summary>Tracks the primary pointer: presses, quick taps, and drags that start in the play area.</summary>
public sealed class InputManager : Component
{
    public const float TimeMaxQuickClick = 1;

    const int PinchTouches = 2;
    const float MobileDragScale = 0.25f;

    CoreGameManager? _game;
    float _timeSinceLastClickDown;
    Vector3 _posPreviousClick;
    Vector3 _posStartDrag;

    /// <summary>The areas of the screen that are not the play area while they are active.</summary>
    public List<Element> allUIRect { get; } = [];

    public bool IsDragging { get; set; }

    /// <summary>The last frame's movement, reversed, laid on the ground plane and scaled by the frame time.</summary>
    public Vector3 DragOffsetLastFrame { get; set; }

    /// <summary>From where the drag started to the pointer, in pixels.</summary>
    public Vector3 DragOffsetTotal { get; set; }

    /// <summary>The pointer is held; on a touch screen, by exactly one finger.</summary>
    public bool IsHeldOneButton { get; set; }

    public bool WasClickReleasedAfterStart { get; set; }

    /// <summary>Pressed in this frame. Asking starts the clock of a quick tap.</summary>
    public bool IsClick
    {
        get
        {
            if (Pointer.TouchCount == PinchTouches || !Pointer.WasPressed) return false;
            _timeSinceLastClickDown = 0;
            return true;
        }
    }

    public bool IsClickAndReleaseFast =>
        Pointer.TouchCount != PinchTouches && _timeSinceLastClickDown <= TimeMaxQuickClick && Pointer.WasReleased;

    public bool IsClickReleased => Pointer.WasReleased;

    /// <summary>The pointer is over none of the active UI areas. The first such answer is noted in the save.</summary>
    public bool IsInPlayableArea
    {
        get
        {
            foreach (var area in allUIRect)
            {
                if (area.Node.IsActiveInTree && area.Contains(Pointer.Position)) return false;
            }

            if (_game?.SaveManager is { HasDoneFirstInteraction: false } save) save.HasDoneFirstInteraction = true;
            return true;
        }
    }

    public bool IsClickInPlayableArea => IsClick && IsInPlayableArea;

    public bool IsMouseLeft => Pointer.Position.X < GameScreen.Center.X;

    public Vector3 PosClick => new(Pointer.Position, 0);

    /// <summary>The first finger's id, or -1 without touches.</summary>
    public int touchID => Pointer.FingerId;

    public bool IsPlatformMobile => Node.Stage.Platform.IsHandheld;

    public bool IsPlatformKeyboard => !IsPlatformMobile;

    /// <summary>The game always runs by itself, never inside an authoring tool.</summary>
    public bool IsPlatformEditor => false;

    public float ScaleDrag => IsPlatformMobile ? MobileDragScale : 1;

    bool IsSinglePointer => !IsPlatformMobile || Pointer.TouchCount == 1;

    public void Init(CoreGameManager game_) => _game = game_;

    public void OnStartNewGame() => WasClickReleasedAfterStart = false;

    public bool IsNotDragging(float distMaxDragPixels) => !IsDragging || DragOffsetTotal.Length() < distMaxDragPixels;

    public void DoUpdate()
    {
        IsHeldOneButton = Pointer.IsDown && IsSinglePointer;
        WasClickReleasedAfterStart |= Pointer.WasReleased;

        if (IsDragging) FollowDrag();
        else if (IsSinglePointer && IsClickInPlayableArea) StartDrag();

        _timeSinceLastClickDown += Time.Delta;
    }

    /// <summary>Ends a drag after everything else has run, so that the frame of the release still sees it.</summary>
    public void DoUpdateAfterAll()
    {
        bool isLetGo = IsPlatformMobile ? Pointer.TouchCount != 1 : Pointer.WasReleased;
        if (!IsDragging || !isLetGo) return;

        IsDragging = false;
        DragOffsetLastFrame = DragOffsetTotal = Vector3.Zero;
    }

    void StartDrag()
    {
        IsDragging = true;
        _posPreviousClick = _posStartDrag = PosClick;
    }

    void FollowDrag()
    {
        var moved = (_posPreviousClick - PosClick) * Time.Delta;
        DragOffsetLastFrame = new Vector3(moved.X, 0, moved.Y);
        DragOffsetTotal = PosClick - _posStartDrag;
        _posPreviousClick = PosClick;
    }
}
