using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Items;

namespace Brimlo.Game.Gameplay.Merging;

// The finish: the 2048 cube spins in the middle and clears the board with lightning.
public static partial class EffectsOnMatch
{
    const float SearchInterval = 0.1f;
    const float BoltSeconds = 0.25f;
    const float SpinDegreesPerSecond = 360;
    const float VictoryLapSeconds = 1.4f;

    static readonly Vector3 Middle = new(0, 2, 0);

    /// <summary>The 2048 cube, from its making until it is gone.</summary>
    static readonly SceneStatic<ItemBehavior> finisher = new();

    /// <summary>Takes the 2048 cube away with its level. After a win it stays long enough to be seen.</summary>
    public static void EndFinish(bool isWon)
    {
        if (finisher.Value is not { } cube) return;
        finisher.Value = null;
        if (isWon) cube.Node.Require<Finisher>().Vanish(VictoryLapSeconds);
        else cube.Node.Destroy();
    }

    static void OnMatch2048()
    {
        if (finisher.Value is not null) return;
        var mode = gameMode;
        mode.EffectOnMatch = false;
        if (mode.SpawnItem(EnumItemTypeStd.Cube_2048, gameManager.Receiver.Node.Position) is not { } cube) return;

        mode.SpawnedItems.Remove(cube);
        finisher.Value = cube;
        // Out of reach from the start: picked on its way, it would never arrive to end the level.
        cube.ItemCollider.Enabled = false;
        cube.Node.Add(new Finisher(cube.ItemCollider.Node));
        ExotiqueGameplayRefs.Instance.VortexStokeBurst.Play();
        cube.SetTarget(Middle, () =>
        {
            cube.RB.IsKinematic = true;
            if (finisher.Value == cube) mode.StartRoutine(DMQSpinToWin(cube));
        });
    }

    static IEnumerator<Wait> DMQSpinToWin(ItemBehavior DMQ)
    {
        var receiver = gameManager.Receiver;
        yield return Wait.Frame;
        while (GetItemPair() is [{ } first, { } second])
        {
            Strike(DMQ, first);
            Strike(DMQ, second);
            yield return Wait.For(Spin(DMQ, BoltSeconds));
            if (first.IsFree && second.IsFree) receiver.ValidateThoseItems(first, second, BoltSeconds);
            yield return Wait.For(Spin(DMQ, SearchInterval));
        }

        var items = gameMode.SpawnedItems;
        while (items.Exists(item => !item.IsValidated))
        {
            yield return Wait.Frame;
            if (items.FindLast(IsLeftOver) is not { } single) continue;
            Strike(DMQ, single);
            yield return Wait.For(Spin(DMQ, BoltSeconds));
            if (!IsLeftOver(single)) continue;

            if (single.Placed) receiver.Removing(single);
            items.Remove(single);
            ExotiqueGameplayRefs.Instance.Shatter(single.Node.Position);
            single.Node.Destroy();
        }

        DMQ.GoToReceiver(DMQ.Node.Destroy);
    }

    // A cube that waits in a slot for a twin counts too, or the board could never be emptied.
    static bool IsLeftOver(ItemBehavior item) => item.IsFree
        || gameManager.Receiver is { LinkedLeft: null } or { LinkedRight: null } && gameManager.Receiver.HasItem(item);

    static void Strike(ItemBehavior cube, ItemBehavior target) =>
        ExotiqueGameplayRefs.Instance.CastLighningBolt(cube.ItemCollider.Node, target.Node, BoltSeconds);

    static IEnumerator<Wait> Spin(ItemBehavior cube, float seconds)
    {
        for (float left = seconds; left > 0; left -= Time.Delta)
        {
            cube.Node.Rotation = Rotations.About(Vector3.UnitY, SpinDegreesPerSecond * Time.Delta) * cube.Node.Rotation;
            yield return Wait.Frame;
        }
    }
}
