/*
 * Checks the order in which a pool hands out things, how it updates them, and how a new game takes
 * them back. Coins builds a pool of counting things, and Drain takes all that are left, so its
 * length shows whether a thing was lost or listed twice. Several tests switch a thing off and act
 * again before a frame has run, when the pool's lists are most easily wrong.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Pooling;
using Brimlo.Game.Core.Things;

namespace Brimlo.Game.Tests.Core.Pooling;

public class PoolTests : CoreTest
{
    public PoolTests() => Boot();

    [Fact]
    public void Things_are_handed_out_oldest_first_and_the_pool_never_grows()
    {
        Core.GameOptions.isRelease = false;
        Pool pool = Coins(3);
        // Coins already gives a working pool, so this further Init must not add things.
        pool.Init();
        // Coin_0 is taken and put back, which places it behind Coin_1 and Coin_2.
        pool.NextInactiveElement!.SetActive(false);

        Assert.Equal(["Coin_1", "Coin_2", "Coin_0"], Drain(pool).Select(thing => thing.Node.Name));
        Assert.Null(pool.NextInactiveElement);
        Assert.EndsWith("Coin #active/#max: 3 / 3 at: /Pools/Pool_Coin", Assert.Single(Stage.Log.TakeErrors()));
    }

    [Fact]
    public void A_thing_handed_out_again_before_the_update_is_still_updated_and_put_back()
    {
        Pool pool = Coins(1);
        pool.NextInactiveElement!.SetActive(false);
        var coin = (Coin)pool.NextInactiveElement!;

        Frames(2);
        // Two frames must give two updates: fewer means the coin was dropped from the active
        // things, more that it was listed twice.
        Assert.Equal(2, coin.Updates);

        Core.OnNewGame();
        Assert.False(coin.Node.IsActive);
        Assert.Single(Drain(pool));
    }

    [Fact]
    public void A_thing_switched_off_just_before_a_new_game_is_listed_once()
    {
        Pool pool = Coins(2);
        pool.NextInactiveElement!.SetActive(false);
        // No frame runs between the switch-off and the new game, so both could put the same coin
        // back; a double entry would make Drain return three.
        Core.OnNewGame();

        Assert.Equal(2, Drain(pool).Count);
    }

    [Fact]
    public void Things_may_switch_themselves_off_in_their_update()
    {
        Pool pool = Coins(3);
        List<BaseThing> coins = Drain(pool);

        // Each coin switches itself off in its fifth update. The two further frames show that
        // inactive coins get no more updates, and the equal counts that none is skipped while
        // others leave.
        Frames(Coin.Life + 2);

        Assert.All(coins, coin => Assert.Equal(Coin.Life, ((Coin)coin).Updates));
        Assert.Equal(3, Drain(pool).Count);
    }

    [Fact]
    public void A_new_game_leaves_a_pool_alone_that_asks_for_it()
    {
        Pool pool = Coins(1);
        // With this off, the coin in use survives the new game as it is.
        pool.isAutoResetAll = false;
        BaseThing coin = pool.NextInactiveElement!;

        Core.OnNewGame();

        Assert.True(coin.IsActive);
    }

    [Fact]
    public void The_largest_pools_are_made_and_updated_first()
    {
        var updated = new List<string>();
        var root = new Node("Pools");
        // The sizes are deliberately out of order, so creation order cannot pass for order by
        // size.
        foreach (int size in new[] { 5, 50, 20 })
        {
            root.AddChild($"{size}", new Pool
            {
                Name = $"{size}",
                NbElementsMax = size,
                allPrefabs = [node => node.Add(new Tick(() => updated.Add(node.Name)))],
                isUpdateAllActive = true,
            });
        }

        Core.CoreData.InitAllPools();
        // Only active things are updated, so one is taken from each pool, again in the order 5,
        // 50, 20.
        foreach (var pool in root.Children.Select(node => node.Require<Pool>())) _ = pool.NextInactiveElement;
        Frames(1);

        Assert.Equal(["50_0", "20_0", "5_0"], updated);
    }

    static Pool Coins(int count) => Pool.Create("Coin", count, node => node.Add(new Coin()), true, new Node("Pools"));

    /// <summary>
    /// Asking HasInactiveElement first ends the loop without the error that an empty pool logs. The
    /// things stay active afterwards.
    /// </summary>
    static List<BaseThing> Drain(Pool pool)
    {
        List<BaseThing> things = [];
        while (pool.HasInactiveElement) things.Add(pool.NextInactiveElement!);
        return things;
    }

    sealed class Coin : BaseThing
    {
        public const int Life = 5;

        public int Updates { get; private set; }

        public override bool DoUpdate()
        {
            // Counting goes on past Life if updates still come, so a test can see an update too
            // many.
            if (++Updates == Life) SetActive(false);
            return true;
        }
    }

    sealed class Tick(Action updated) : BaseThing
    {
        public override bool DoUpdate()
        {
            updated();
            return true;
        }
    }
}
