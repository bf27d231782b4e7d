using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Toolkit;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Modes;
using Brimlo.Game.Gameplay.Spawning;

namespace Brimlo.Game.Gameplay.Merging;

/// <summary>What a pair of cubes sets off, and the pair finder that the hint and the tutorial share.</summary>
public static partial class EffectsOnMatch
{
    const float UnpickableSeconds = 2;
    const float SidewaysForce = 1000;
    const float ForwardForce = 2000;

    // The force alone would drop a new cube through the floor beside the receiver, short of the spawn volume.
    static readonly Vector3 Toss = new(0, 5, 9);

    static GameManager gameManager => GameManager.Required;

    static BaseGamemodeManager gameMode =>
        gameManager._currentGameMode ?? throw new InvalidOperationException("No level has been started.");

    public static void OnMatchItem(ItemBehavior item1, ItemBehavior item2)
    {
        int power = DMQGameModeManager.GetPower(item1.itemType);
        if (power == DMQGameModeManager.WinningPower) OnMatch2048();
        else if (power > 0) OnMachDMQitem(item1.itemType);
    }

    /// <summary>Two free twins, in a random choice. The second entry is null when there are none.</summary>
    public static ItemBehavior?[] GetItemPair()
    {
        var items = gameMode.SpawnedItems;
        Tools.Shuffle(items);
        for (int i = 0; i < items.Count; i++)
        {
            if (!items[i].IsFree) continue;
            for (int j = i + 1; j < items.Count; j++)
            {
                if (items[j].itemType == items[i].itemType && items[j].IsFree) return [items[i], items[j]];
            }
        }
        return [items.LastOrDefault(), null];
    }

    /// <exception cref="InvalidOperationException">The item has no twin.</exception>
    public static ItemBehavior GetOtherItem(ItemBehavior item) =>
        TwinOf(item) ?? throw new InvalidOperationException($"{item} has no twin.");

    /// <summary>Any item and its twin, free or not. The second entry is null when it has none.</summary>
    public static ItemBehavior?[] GetRandomPair()
    {
        var item = Tools.RandomItem(gameMode.SpawnedItems);
        return [item, TwinOf(item)];
    }

    static ItemBehavior? TwinOf(ItemBehavior item) =>
        gameMode.SpawnedItems.Find(other => other != item && other.itemType == item.itemType);

    static void OnMachDMQitem(EnumItemTypeStd itemType)
    {
        int power = DMQGameModeManager.GetPower(itemType);
        if (power > DMQGameModeManager.WinningPower) return;

        ExotiqueGameplayRefs.Instance.VortexStokeBurst.Play();
        var place = gameManager.Receiver.Node.Position + Vector3.UnitY * BaseGameModeSpawner.VortexHeight;
        if (gameMode.SpawnItem(DMQGameModeManager.GetItemFromPower(power + 1), place) is not { } cube) return;

        cube.ItemCollider.Node.Layer = ItemBehavior.ThrowedItemLayer;
        cube.RB.AddForce(new Vector3(Rng.Range(-1f, 1f) * SidewaysForce, 0, ForwardForce));
        cube.RB.Velocity += Toss;
        gameMode.StartRoutine(RestoreItemLayer(cube));
    }

    static IEnumerator<Wait> RestoreItemLayer(ItemBehavior ib)
    {
        yield return Wait.Seconds(UnpickableSeconds);
        if (!ib.IsGone && ib.ItemCollider.Node.Layer == ItemBehavior.ThrowedItemLayer)
            ib.layer = ItemBehavior.InactiveItemLayer;
    }
}
