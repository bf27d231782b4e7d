/*
 * Steers the item horizontally to a target, one fixed step at a time, with its body kinematic so
 * that collisions cannot deflect it. Holding the item only suspends the flight.
 */
namespace Brimlo.Game.Gameplay.Items;

// The level flight to a point, which nothing in the way can stop.
public sealed partial class ItemBehavior
{
    const float FlightSpeed = 20;
    const float ArrivalRadius = 1;

    Vector3 targetPosition;
    Action? OnTargetReach;

    public bool _isMovingToTarget { get; private set; }

    public void GoToReceiver(Action? onReach = null) => SetTarget(ReceiverPosition, onReach);

    public void SetTarget(Vector3 target, Action? onReach = null)
    {
        (_isMovingToTarget, targetPosition, OnTargetReach) = (true, target, onReach);
        RB.IsKinematic = true;
    }

    /// <summary>
    /// Leaves the body kinematic, so a caller that wants the item to fall has to reset that, as
    /// Throw does.
    /// </summary>
    public void StopFlight() => _isMovingToTarget = false;

    protected override void OnFixedStep()
    {
        if (!_isMovingToTarget || Held) return;
        var next = RB.Position + Flat(targetPosition - RB.Position).Normalized() * FlightSpeed * Time.FixedStep;
        RB.MoveTo(next);
        if (Flat(targetPosition - next).Length() >= ArrivalRadius) return;

        // Ends the flight before the callback runs, so the callback can start another with
        // SetTarget.
        StopFlight();
        if (targetPosition != ReceiverPosition) RB.IsKinematic = false;
        OnTargetReach?.Invoke();
    }
}
