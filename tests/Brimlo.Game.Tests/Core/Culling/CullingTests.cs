/*
 * Checks that culling shows and hides things as they cross the camera's view, and that pooled
 * things work with and without a culling slot. Both tests place things through the booted core's
 * camera and step frames, since visibility follows a new position only after an update.
 */
using System.Numerics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Culling;
using Brimlo.Game.Core.Pooling;
using Brimlo.Game.Core.Things;

namespace Brimlo.Game.Tests.Core.Culling;

public class CullingTests : CoreTest
{
    public CullingTests() => Boot();

    static Vector3 InView => Core.cam.CamCurrent.ViewportToWorld(new Vector3(0.5f, 0.5f, 10));

    /// <summary>
    /// Viewport x runs from 0 to 1 across the view, so 3 lies far past its right edge.
    /// </summary>
    static Vector3 OutOfView => Core.cam.CamCurrent.ViewportToWorld(new Vector3(3, 0.5f, 10));

    [Fact]
    public void A_thing_is_shown_and_hidden_as_it_enters_and_leaves_the_view()
    {
        BaseThing thing = BaseThing.CreateAndInit(Culled);
        thing.Reset();
        Assert.False(thing.IsVisible);

        thing.Position = InView;
        Frames();
        Assert.True(thing.IsVisible);

        thing.Position = OutOfView;
        Frames();
        Assert.False(thing.IsVisible);
    }

    [Fact]
    public void A_thing_back_in_its_pool_stays_hidden_and_a_refused_one_can_still_move()
    {
        Pool pool = Pool.Create("Bush", 1, Culled, false, new Node("Pools"));
        pool.isUpdateCullingEachFrame = true;
        BaseThing bush = pool.NextInactiveElement!;
        bush.Position = InView;
        bush.SetActive(false);
        Frames();
        Assert.False(bush.IsVisible);

        // The second hand-out is refused a slot and logs one error. Moving it without one must not
        // throw; after a new game, slot 0 is free again.
        Assert.Equal(CullingManager.NoSlot, pool.NextInactiveElement!.idxBoundingSphere);
        Assert.EndsWith("Elemts: 1 / 1", Assert.Single(Stage.Log.TakeErrors()));
        bush.Position = OutOfView;

        Core.OnNewGame();
        Assert.Equal(0, pool.NextInactiveElement!.idxBoundingSphere);
    }

    static BaseThing Culled(Node node) => node.Add(new BaseThing { hasCullingBoundingSphere = true });
}
