using System.Numerics;
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Receiving;
using Brimlo.Game.Tests.Gameplay.Director;

namespace Brimlo.Game.Tests.Gameplay.Board;

/// <summary>A level of the real game with a board of the test's own choosing, played through the pointer.</summary>
public abstract class BoardTest : DirectorTest
{
    protected static ReceiverBehavior Receiver => Game.Receiver;

    protected static Vector2 PointOf(ItemBehavior item) => PointOf(item.Node.Position);

    protected static Vector2 PointOf(Vector3 position) => Game.cam.CamCurrent.WorldToScreen(position).AsVector2();

    /// <summary>Whether it lies on the table, solid and within reach.</summary>
    protected static bool LiesInPile(ItemBehavior item) => item is
    {
        IsFree: true,
        ItemCollider.IsTrigger: false,
        Node.Position: { X: > -7 and < 7, Y: > 0 and < 7, Z: > -6.2f and < 9.1f },
    };

    /// <summary>Starts a level and swaps its items for these, which lie well apart.</summary>
    protected ItemBehavior[] StartWith(int level, params EnumItemTypeStd[] types)
    {
        StartLevel(level);
        Until(() => !Mode.spawner.IsSpawning);
        Mode.spawner.SpawnsWaves.Clear();
        Mode.SpawnedItems.ForEach(item => item.Node.Destroy());
        Mode.SpawnedItems.Clear();
        ItemBehavior[] items =
            [.. types.Select((type, i) => Mode.SpawnItem(type, new Vector3(i % 3 * 4 - 4, 1.5f, 7 - i / 3 * 3))!)];
        Player.Wait(1.5f);
        return items;
    }

    protected void Until(Func<bool> condition, float patience = 10) =>
        Assert.True(Player.TryWaitUntil(condition, patience));

    protected void WaitForRest() => Until(() => !Mode.spawner.IsSpawning && PhysicsWorld.Current.IsAtRest, 20);

    protected void Tap(params ItemBehavior[] items)
    {
        foreach (var item in items) Player.Tap(PointOf(item));
    }

    /// <summary>Taps an item and waits until it rests in its slot.</summary>
    protected void Seat(ItemBehavior item)
    {
        Tap(item);
        Until(() => item.Placed);
        Player.Wait(0.4f);
    }

    protected void Press(Vector2 point)
    {
        Run.Stage.Input.Press(point);
        Run.Step();
    }

    protected void Release(Vector2 point)
    {
        Run.Stage.Input.Release(point);
        Run.Step();
    }
}
