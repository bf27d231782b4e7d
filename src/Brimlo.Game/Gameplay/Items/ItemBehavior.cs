using Brimlo.Engine.Input;
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Providers.Device;

namespace Brimlo.Game.Gameplay.Items;

/// <summary>One item of the pile: resting, held, thrown or on its way to the receiver.</summary>
public sealed partial class ItemBehavior : Component
{
    public const string Tag = "Item";
    public const int InactiveItemLayer = 8;
    public const int ActiveItemLayer = 12;
    public const int ThrowedItemLayer = 16;
    public const int SpawningItemLayer = 17;
    public const float defaultDrag = 1;
    public const float defaultAngularDrag = 0.5f;

    /// <summary>Touch movements shorter than this many pixels can be taps.</summary>
    public const float MinDistToAuto = 50;

    /// <summary>How many frames of a drag make up a throw.</summary>
    public const int MaxCount = 5;

    public const float TimeToResetHandled = 10;

    const float Mass = 10;
    const float InertDrag = 999;
    const float PickTorque = 100;
    const float LongestTap = 0.15f;
    const float VortexRadius = 2;
    const float FallOutHeight = -100;

    readonly List<Vector3> Positions = new(MaxCount + 1);
    Vector2 initialMousePos;
    Vector3 _currentDelta;
    float _timeSinceHandled;
    float _timeHandled;
    float _scaleStack;

    public enum ReleaseType { Tap, RelaseInGame, ReleaseInVortex }

    // An item does not raise these itself: they are the hooks of a BaseItemEffect.
    public Action? OnPickup { get; set; }
    public Action? OnRelease { get; set; }
    public Action<int>? OnMakePair { get; set; }

    public required Body RB { get; init; }

    /// <summary>On the child that also carries the mesh.</summary>
    public required Collider ItemCollider { get; init; }

    public required float ThrowMultiplier { get; init; }
    public required Curve _scaleStackCurve { get; init; }
    public required float _scaleStackMax { get; init; }

    public EnumItemTypeStd itemType { get; set; }
    public bool IsHorizontal { get; set; }

    /// <summary>
    /// From the start of its slide into a slot until it is picked out, or shortly after it is spat out.
    /// </summary>
    public bool Placed { get; set; }

    public bool Held { get; private set; }
    public bool RecentlyHandled { get; private set; }
    public bool JustSpawned { get; private set; } = true;

    /// <summary>Whether it is being swallowed, and so out of the player's reach for good.</summary>
    public bool IsValidated { get; private set; }

    /// <summary>Whether it lies in the pile, and neither the player nor the receiver is busy with it.</summary>
    public bool IsFree => !Node.IsDoomed && !Held && !Placed && !RB.IsKinematic && ItemCollider.Enabled;

    public int layer
    {
        get => Node.Layer;
        set => Node.Layer = ItemCollider.Node.Layer = value;
    }

    static Vector3 ReceiverPosition => GameManager.Required.Receiver.Node.Position;

    public void Init()
    {
        Positions.Clear();
        ItemCollider.Node.Tag = Node.Tag;
        (RB.Mass, RB.Drag, RB.AngularDrag) = (Mass, defaultDrag, defaultAngularDrag);
    }

    public new EnumItemTypeStd GetType() =>
        itemType != EnumItemTypeStd.None ? itemType : Enum.Parse<EnumItemTypeStd>(Node.Name);

    /// <summary>Lets it move only up and down, until it is first picked.</summary>
    public void SetFixed() => RB.Locks = AxisLocks.MoveX | AxisLocks.MoveZ | AxisLocks.Turn;

    /// <summary>An inactive item hangs still where it is.</summary>
    public void SetActiveState(bool isActive)
    {
        RB.UsesGravity = isActive;
        (RB.Drag, RB.AngularDrag) = isActive ? (defaultDrag, defaultAngularDrag) : (InertDrag, InertDrag);
    }

    /// <summary>Makes it a solid part of the pile.</summary>
    public void JoinPile()
    {
        ItemCollider.IsTrigger = false;
        layer = InactiveItemLayer;
    }

    public void SetHeld(bool held)
    {
        Held = held;
        RB.UsesGravity = !held;
        ShowOutline(held);
        if (!held) return;

        Haptics.Play(HapticPattern.SoftImpact);
        initialMousePos = Pointer.Position;
        Positions.Clear();
        if (JustSpawned)
        {
            JustSpawned = false;
            RB.Locks = AxisLocks.None;
            layer = ActiveItemLayer;
        }
        RB.AddTorque(Rng.InsideBall * PickTorque);
    }

    public ReleaseType Release()
    {
        float distance = Vector2.Distance(initialMousePos, Pointer.Position);
        Log.Info($"Distance = {distance}");
        bool isTap = distance < MinDistToAuto && (Positions.Count < MaxCount || _timeHandled < LongestTap);
        var result = isTap ? Tap() : Throw();
        SetHeld(false);
        return result;
    }

    public void ValidateItem()
    {
        IsValidated = true;
        _glowParticles?.Stop();
    }

    protected override void OnFrame()
    {
        if (!Held && Node.Position.Y < FallOutHeight) ReturnToPile();
        if (Held) TrackHold();
        else if (RecentlyHandled) ForgetHandling();

        float stack = Math.Clamp(_scaleStack + (Held ? Time.Delta : -Time.Delta), 0, _scaleStackMax);
        if (stack == _scaleStack) return;
        _scaleStack = stack;
        ItemCollider.Node.LocalScale = new Vector3(_scaleStackCurve.Evaluate(stack / _scaleStackMax));
    }

    ReleaseType Tap()
    {
        RB.Halt();
        GoToReceiver();
        return ReleaseType.Tap;
    }

    ReleaseType Throw()
    {
        StopFlight();
        // Caught in its flight to the receiver, it would otherwise hang in the air.
        RB.IsKinematic = false;
        RB.IsContinuous = true;
        RB.Velocity = ThrowMultiplier * (_currentDelta with { Y = 0 });
        return Flat(ReceiverPosition - Node.Position).Length() < VortexRadius
            ? ReleaseType.ReleaseInVortex
            : ReleaseType.RelaseInGame;
    }

    void ReturnToPile()
    {
        Node.Position = GameManager.Required.RequestSpawnPosition();
        JoinPile();
        RB.Halt();
        SetHeld(false);
    }

    void TrackHold()
    {
        if (!RecentlyHandled)
        {
            RecentlyHandled = true;
            layer = ActiveItemLayer;
            RB.UsesGravity = true;
            Positions.Clear();
        }

        // Counted from the last hold, or an item picked again after nine seconds would be refused by the receiver.
        _timeSinceHandled = 0;
        _timeHandled += Time.Delta;
        Positions.Add(ItemCollider.Node.Position);
        if (Positions.Count > MaxCount) Positions.RemoveAt(0);
        _currentDelta = Positions[^1] - Positions[0];
    }

    void ForgetHandling()
    {
        _timeHandled = 0;
        _timeSinceHandled += Time.Delta;
        if (_timeSinceHandled <= TimeToResetHandled) return;
        _timeSinceHandled = 0;
        RecentlyHandled = false;
        RB.IsContinuous = false;
        layer = InactiveItemLayer;
    }

    static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };
}
