/*
 * Plays the pooling sample scene by handing its game manager trigger contacts directly, without
 * waiting for bullets to fly. Open loads the scene and waits until the game runs; Shot then fires
 * a real pooled bullet and returns its collider link for OnFinalTriggerEnter. Another test calls
 * the same handler on a minimal manager that has no scene at all.
 */
using System.Numerics;
using Brimlo.Engine.Physics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Contacts;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.DevTools.Samples;
using Brimlo.Game.DevTools.Samples.Managers;
using Brimlo.Game.DevTools.Shooting;

namespace Brimlo.Game.Tests.DevTools;

public class SamplePoolingTests : StageTest
{
    // A hit every quarter of a second, as a player manages, so that the effects' pools suffice.
    [Fact]
    public void Each_hit_on_an_obstacle_scores_4_and_the_25th_completes_the_level()
    {
        var game = Open();
        var obstacle = new Node("Obstacle") { Layer = SamplePooling.layerObstacles }.Add(new Collider(CollisionShape.Sphere(1)));
        var wall = new Node("Wall") { Layer = 3 }.Add(new Collider(CollisionShape.Sphere(1)));

        // A contact on another layer is still reported as handled, but scores nothing.
        Assert.True(game.OnFinalTriggerEnter(Shot(game), wall));
        Assert.Equal(0, game.Points);
        for (int hit = 0; hit < 24; hit++)
        {
            Assert.True(game.OnFinalTriggerEnter(Shot(game), obstacle));
            Seconds(0.25f);
        }
        // 24 hits of 4 points make 96, shown as a progress of 0.96.
        Assert.Equal(0.96f, InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.LevelProgress), 4);
        // Read before the last hit, since that hit raises the level.
        float level = InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level);

        game.OnFinalTriggerEnter(Shot(game), obstacle);
        // The 25th hit reaches 100 points; within three frames the level has gone up and the
        // points are back to 0.
        Frames(3);
        Assert.Equal(level + 1, InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level));
        Assert.Equal(0, game.Points);
    }

    [Fact]
    public void The_minimal_game_takes_any_trigger_as_handled_even_before_a_game_runs()
    {
        // The references are null, so the handler must answer without using any of them.
        var game = new SampleEventsGameManager { allDatas = null!, uiManager = null!, camManager = null!, uiLvl = null! };
        var link = new Node("Link").Add(new ColliderLink());
        var other = new Node("Other").Add(new Collider(CollisionShape.Sphere(1)));
        Assert.True(game.OnFinalTriggerEnter(link, other));
    }

    SamplePooling Open()
    {
        Stage.Scenes.Define(SampleScenes.All.Single(scene => scene.Name == "sample-pooling"));
        Stage.Scenes.Load(0);
        // The manager exists before its game runs, so both flags are awaited before it is used.
        RunUntil(() => CoreGameManager.InstanceOrNull is { _hasGameLoaded: true, IsGameRunning: true });
        return (SamplePooling)CoreGameManager.Instance.GameManagerSpecific;
    }

    /// <summary>
    /// Takes the first active bullet in child order, which is certain to be the one just fired only
    /// while no other is active. It is moved to the origin, so each contact happens at the same
    /// place wherever the cannon stands.
    /// </summary>
    static ColliderLink Shot(SamplePooling game)
    {
        game.iCannon.allCannons[0].DoGunShoot(game.poolBullets, 0);
        var bullet = game.poolBullets.Node.Children.Select(node => node.Get<Bullet>()!).First(each => each.IsActive);
        bullet.Position = Vector3.Zero;
        return bullet.Node.Get<ColliderLink>()!;
    }
}
