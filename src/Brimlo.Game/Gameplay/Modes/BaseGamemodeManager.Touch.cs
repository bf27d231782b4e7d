using Brimlo.Engine.Graphics;
using Brimlo.Engine.Input;
using Brimlo.Engine.Physics;
using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Gameplay.Items;

namespace Brimlo.Game.Gameplay.Modes;

// Picking, dragging and releasing items.
public abstract partial class BaseGamemodeManager
{
    const float PickReach = 20;
    const float GroundReach = 1000;
    const float FollowRate = 30;

    float maxItemHeight;
    float cameraDistanceToGround;

    /// <summary>The item in the player's hand.</summary>
    public ItemBehavior? _currentItem { get; private set; }

    /// <summary>This level's releases, counted by <see cref="ItemBehavior.ReleaseType"/>.</summary>
    public int[] releaseTypeCount { get; } = new int[3];

    Camera _mainCamera => _gameManager.cam.CamCurrent;
    Node _mouseTarget => _gameManager.MouseTarget;

    /// <summary>The item that a press at this point of the screen would pick.</summary>
    public ItemBehavior? ItemAt(Vector2 screenPoint)
    {
        var hit = PhysicsWorld.Current.Cast(_mainCamera.ScreenToRay(screenPoint), PickReach, PlayLayers.Pickable);
        if (hit?.Collider.Body?.Node is not { Tag: ItemBehavior.Tag } node) return null;

        // A swallowed item keeps its collider for most of a second; picking it would leave a dead body in hand.
        return node.GetAbove<ItemBehavior>() is { IsValidated: false } item ? item : null;
    }

    protected abstract void OnPickup(ItemBehavior item);

    protected abstract void OnRelease(ItemBehavior item);

    protected virtual void OnTouchDown()
    {
        NoteInput();
        if (ItemAt(Pointer.Position) is not { } item) return;

        ComputeMaxItemHeight();
        UpdateTouchPosition(instant: true);
        _currentItem = item;
        item.SetHeld(true);
        OnPickup(item);
        if (item.Placed) _receiver.Removing(item);

        // Lifted at once: after the shortest of taps it would otherwise plough through the pile on its way.
        Carry(item);
        StartRoutine(ReleaseWhilePlayIsStopped(item));
    }

    protected virtual void OnTouchHeld()
    {
        NoteInput();
        UpdateTouchPosition(instant: false);
        if (_currentItem is { } item) Carry(item);
    }

    protected virtual void OnTouchUp()
    {
        NoteInput();
        UpdateTouchPosition(instant: false);
        if (_currentItem is not { } item) return;

        var type = item.Release();
        Trace($"Releaseype = {type}");
        releaseTypeCount[(int)type]++;
        OnRelease(item);
        _currentItem = null;
    }

    // The UI blocks only the press: wherever the touch then goes, the item in hand follows and is let go.
    void DispatchTouch()
    {
        if (Pointer.WasPressed)
        {
            if (!Canvases.IsPointerOverUi) OnTouchDown();
        }
        else if (Pointer.WasReleased) OnTouchUp();
        else if (Pointer.IsDown) OnTouchHeld();
    }

    IEnumerator<Wait> ReleaseWhilePlayIsStopped(ItemBehavior item)
    {
        while (Pointer.IsDown) yield return Wait.Frame;
        if (_currentItem == item) OnTouchUp();
    }

    void NoteInput() => _gameManager._currentTimeSinceLastInput = 0;

    void Carry(ItemBehavior item)
    {
        item.RB.Position = _mouseTarget.Position;
        item.RB.Velocity = Vector3.Zero;
    }

    void ComputeMaxItemHeight()
    {
        var eye = _mainCamera.Node;
        var ground = PhysicsWorld.Current.Cast(
            new Ray(eye.Position, eye.Forward), GroundReach, LayerMatrix.Mask(PlayLayers.Obstacles));
        cameraDistanceToGround = ground?.Distance ?? cameraDistanceToGround;

        // From the ground up: with the last pair, every item has often just been handled.
        maxItemHeight = 0;
        foreach (var item in SpawnedItems)
        {
            if (!item.RecentlyHandled) maxItemHeight = Math.Max(maxItemHeight, item.Node.Position.Y);
        }
    }

    void UpdateTouchPosition(bool instant)
    {
        var touch = Pointer.Position;
        float bottom = _gameManager.LimitBottom.Evaluate(touch.X / GameScreen.Width) * GameScreen.Height;
        float depth = cameraDistanceToGround - maxItemHeight - _gameManager.HeightCurve.Evaluate(touch.Y);
        var target = _mainCamera.ScreenToWorld(new Vector3(touch.X, Math.Max(bottom, touch.Y), depth));

        // A pointer can leave the window; an item let go out there would come down behind a wall.
        target = Vector3.Clamp(target, PlayAreaLayout.Reach.Min, PlayAreaLayout.Reach.Max);
        _mouseTarget.Position = MathX.Lerp(_mouseTarget.Position, target, instant ? 1 : Time.Delta * FollowRate);
    }
}
