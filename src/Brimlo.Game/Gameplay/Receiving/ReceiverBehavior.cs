/*
 * Turns items dropped into the trigger area into pairs, or throws them back. OnTriggerStay sends a
 * freshly handled item to MoveItemTo, which claims a slot and slides it in; CheckPair then
 * compares both slots. Equal names go on to Open, which swallows the two and raises OnMakePair,
 * while a mismatch goes to Eject. LinkedLeft and LinkedRight are shared by these routines, and a
 * running slide watches them to learn that its item was taken away, so whatever removes an item
 * must also empty its slot.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Input;
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Providers.Device;

namespace Brimlo.Game.Gameplay.Receiving;

/// <summary>The two slots where pairs are made: twins are swallowed, and a stranger is spat out.</summary>
public sealed class ReceiverBehavior : Component, ITriggerListener
{
    const float SlideSeconds = 0.3f;
    const float ShrinkSeconds = 0.5f;
    const float DigestSeconds = 0.3f;
    const float GhostSeconds = 0.4f;
    const float WiggleSeconds = 0.8f;

    public enum TargetType { Left, Right }

    /// <summary>Raised when a pair has been swallowed, just before both items are destroyed.</summary>
    public event Action<ItemBehavior, ItemBehavior>? OnMakePair;

    public required Node _targetLeft { get; init; }
    public required Node _targetRight { get; init; }
    public required Vector3 StrenghtEject { get; init; }
    public required float StrengthRotation { get; init; }

    /// <summary>The drag that an ejected item is given.</summary>
    public required float Drag { get; init; }

    public required ChompingLid _animator { get; init; }
    public required ParticleEmitter VortexSystem { get; init; }
    public required Curve _lerpCurve { get; init; }
    public required Curve _wiggleCurve { get; init; }

    public ItemBehavior? LinkedLeft { get; private set; }
    public ItemBehavior? LinkedRight { get; private set; }

    public bool HasItem(ItemBehavior item) => LinkedLeft == item || LinkedRight == item;

    public void OnTriggerStay(Collider other)
    {
        // Stay calls repeat while an item lies in the trigger, so the Placed test keeps one that
        // already has a slot from being handled again.
        if (Pointer.IsDown || other.Node.GetAbove<ItemBehavior>() is not { Placed: false, Held: false } item) return;
        // With both slots full this still picks Right, and MoveItemTo then refuses the item with a
        // push.
        var slot = LinkedLeft is null ? TargetType.Left : TargetType.Right;
        StartRoutine(item.RecentlyHandled ? MoveItemTo(item, slot, SlideSeconds, ShrinkSeconds) : EjectOnly(item));
    }

    /// <summary>Forces two items in, throwing out whatever sits in the slots.</summary>
    public void ValidateThoseItems(ItemBehavior ibFirst, ItemBehavior ibSecond, float validateTime)
    {
        // Eject empties its slot before its first wait, so these must start ahead of the two
        // slides, which would otherwise be refused.
        if (LinkedLeft is { } left) StartRoutine(Eject(left));
        if (LinkedRight is { } right) StartRoutine(Eject(right));
        StartRoutine(MoveItemTo(ibFirst, TargetType.Left, validateTime, validateTime));
        StartRoutine(MoveItemTo(ibSecond, TargetType.Right, validateTime, validateTime));
    }

    /// <summary>Lets go of an item that is picked out of its slot.</summary>
    public void Removing(ItemBehavior ib)
    {
        ib.RB.IsKinematic = false;
        ib.Placed = false;
        if (HasItem(ib)) Log.Info(LinkedLeft == ib ? "remove left !" : "remove right !");
        // A slide still under way for this item ends on its next frame, when HasItem turns false.
        Vacate(ib);
    }

    public void StopOpen() => VortexSystem.Stop();

    /// <summary>Empties the slots and ends every slide, swallow and throw-back, as a level is cleared.</summary>
    public void Clear()
    {
        StopAllRoutines();
        LinkedLeft = LinkedRight = null;
    }

    /// <summary>
    /// The first duration times the slide and later the pull to the middle in Open; duration2 times
    /// the shrinking.
    /// </summary>
    IEnumerator<Wait> MoveItemTo(ItemBehavior ib, TargetType type, float duration, float duration2)
    {
        bool isLeft = type == TargetType.Left;
        if ((isLeft ? LinkedLeft : LinkedRight) is not null)
        {
            Log.Info(isLeft ? "Refuse left" : "Refuse Right");
            ib.RB.AddImpulse(StrenghtEject * (ib.RB.Drag + 1));
            yield break;
        }

        // The slot is claimed before the first wait, so an item that arrives during the slide is
        // sent to the other one.
        if (isLeft) LinkedLeft = ib;
        else LinkedRight = ib;
        ib.Placed = true;
        ib.StopFlight();
        // From here the routine writes the position itself, and physics must not move the item as
        // well.
        ib.RB.IsKinematic = true;

        var (start, startRotation) = (ib.Node.Position, ib.Node.Rotation);
        var target = (isLeft ? _targetLeft : _targetRight).Position;
        for (float t = 0; t < duration;)
        {
            t = MathX.MoveTowards(t, duration, Time.Delta);
            float progress = MathX.Clamp01(_lerpCurve.Evaluate(t / duration));
            ib.Node.Position = Vector3.Lerp(start, target, progress);
            ib.Node.Rotation = Quaternion.Slerp(startRotation, Quaternion.Identity, progress);
            yield return Wait.Frame;

            // It may have been picked out, thrown back or swallowed on the way.
            if (!HasItem(ib)) yield break;
        }
        CheckPair(ib, duration, duration2);
    }

    /// <summary>
    /// Runs when a slide ends and does nothing until both slots are taken. On a mismatch the item
    /// that has just arrived is thrown out and the other keeps its slot.
    /// </summary>
    void CheckPair(ItemBehavior ib, float duration, float duration2)
    {
        if (LinkedLeft is not { } left || LinkedRight is not { } right) return;
        if (left.Node.Name == right.Node.Name)
        {
            left.ValidateItem();
            right.ValidateItem();
            StartRoutine(Open(left, right, duration, duration2));
            return;
        }

        StartRoutine(Eject(ib));
        CoreGameManager.Instance.SoundManager.PlaySound("mistake");
        Haptics.Play(HapticPattern.HeavyImpact);
    }

    IEnumerator<Wait> Open(ItemBehavior left, ItemBehavior right, float duration, float duration2)
    {
        // Emptied before the first wait, so a new pair can gather during the swallow. If both
        // items arrive in the same frame, the second finds itself unlinked and does not start
        // another swallow.
        LinkedLeft = LinkedRight = null;
        var (leftStart, rightStart) = (left.Node.Position, right.Node.Position);
        // Halfway between the items and one unit higher: from X -1.1 and 1.1 at equal height they
        // meet at X 0.
        var middle = (leftStart + rightStart) / 2 + Vector3.UnitY;
        yield return Wait.For(Ease(duration, share =>
        {
            left.Node.Position = Vector3.Lerp(leftStart, middle, share);
            right.Node.Position = Vector3.Lerp(rightStart, middle, share);
        }));

        CoreGameManager.Instance.SoundManager.PlaySound("pair");
        Haptics.Play(HapticPattern.SoftImpact);
        _animator.Chomp(duration2);
        VortexSystem.Play();
        var (leftScale, rightScale) = (left.Node.LocalScale, right.Node.LocalScale);
        yield return Wait.Frame;
        yield return Wait.For(Ease(duration2, share =>
        {
            left.Node.LocalScale = leftScale * (1 - share);
            right.Node.LocalScale = rightScale * (1 - share);
        }));

        left.ItemCollider.Enabled = right.ItemCollider.Enabled = false;
        yield return Wait.Seconds(DigestSeconds);
        // Listeners still get live nodes here. At the usual speeds this comes about 0.3 + 0.5 +
        // 0.3 = 1.1 seconds after the match, and until then both items count as left in the level.
        OnMakePair?.Invoke(left, right);
        left.Node.Destroy();
        right.Node.Destroy();
    }

    IEnumerator<Wait> Eject(ItemBehavior ib)
    {
        GameManager.Required.CameraShake();
        Log.Info("Eject !");
        // Vacated ahead of Wiggle, which turns whatever item the left slot holds and must not turn
        // the one being thrown out.
        Vacate(ib);
        ib.RB.UsesGravity = true;
        StartRoutine(Wiggle());
        yield return Wait.For(EjectOnly(ib));
        // Kept true until the throw is over, so OnTriggerStay ignores the item in the meantime.
        ib.Placed = false;
    }

    IEnumerator<Wait> EjectOnly(ItemBehavior ib)
    {
        ib.StopFlight();
        ib.RB.IsKinematic = false;
        ib.RB.Drag = Drag;
        // The push grows with the drag: with Drag 1 and a strength of (0, 85, 75) the impulse is
        // (0, 170, 150).
        ib.RB.AddImpulse(StrenghtEject * (Drag + 1));
        ib.RB.AddTorque(Rng.InsideBall * StrengthRotation);
        // Without its collider the item passes through the pile and out of the trigger for
        // GhostSeconds.
        ib.ItemCollider.Enabled = false;
        yield return Wait.Seconds(GhostSeconds);
        ib.ItemCollider.Enabled = true;
    }

    IEnumerator<Wait> Wiggle()
    {
        // The slot is read again each frame, so the wiggle stops once the left item is picked out
        // or swallowed.
        for (float t = 0; t < WiggleSeconds && LinkedLeft is { } item;)
        {
            t = MathX.MoveTowards(t, WiggleSeconds, Time.Delta);
            item.Node.Rotation = Rotations.Euler(0, _wiggleCurve.Evaluate(t / WiggleSeconds), 0);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// An item that sits in neither slot leaves both as they are.
    /// </summary>
    void Vacate(ItemBehavior item)
    {
        if (LinkedRight == item) LinkedRight = null;
        else if (LinkedLeft == item) LinkedLeft = null;
    }

    /// <summary>
    /// Calls apply each frame with a share that starts and ends gently: a quarter of the time gives
    /// 0.0625 * 2.5 = 0.156. The last call gets exactly 1, but a duration of zero makes no call at
    /// all.
    /// </summary>
    static IEnumerator<Wait> Ease(float duration, Action<float> apply)
    {
        for (float t = 0; t < duration;)
        {
            t = MathX.MoveTowards(t, duration, Time.Delta);
            float share = t / duration;
            apply(share * share * (3 - 2 * share));
            yield return Wait.Frame;
        }
    }
}
