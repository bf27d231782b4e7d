/*
 * Fires pooled bullets from cannons and checks their flight, their return to the pool and what
 * happens when the pool runs dry. Each test creates a pool of two through NewBullet and hands it
 * to DoGunShoot, which takes an inactive bullet from it and launches it.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Pooling;
using Brimlo.Game.DevTools.Shooting;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

public class CannonTests : CoreTest
{
    /// <summary>
    /// Units per second: at 60 frames a second a bullet advances 0.5 per frame.
    /// </summary>
    const float Speed = 30;

    static readonly ParticleRecipe Trail = new() { Rate = 60, Loops = true };

    [Fact]
    public void A_bullet_flies_straight_and_goes_back_to_its_pool_before_it_passes_its_range()
    {
        Boot();
        var pool = Pool.Create("Bullets", 2, NewBullet, isUpdate: true, Core.Node);
        // Placed at x 1 and z 2 and turned towards +X, so z must stay 2 and the distance flown is
        // x minus 1.
        var cannon = new Node("Cannon") { Position = new Vector3(1, 0, 2), Rotation = Rotations.Looking(Vector3.UnitX, Vector3.UnitY) }
            .Add(new Cannon());

        cannon.DoGunShoot(pool, Speed);
        var bullet = Assert.IsType<Bullet>(pool.Node.Children.Select(node => node.Get<Bullet>()).Single(shot => shot!.IsActive));
        Assert.True(bullet.vfxPart.IsEmitting);
        float farthest = 0;
        // Ends when the bullet deactivates itself; a bullet that stayed active would keep this
        // loop running.
        while (bullet.IsActive)
        {
            Frames();
            Assert.Equal(2, bullet.Position.Z, 4);
            farthest = Math.Max(farthest, bullet.Position.X - 1);
        }
        // The bullet retires before the step that would pass its range, so the farthest point lies
        // at most one step of 0.5 short of it.
        Assert.InRange(farthest, Bullet.Range - Speed / 60, Bullet.Range);
        Assert.False(bullet.vfxPart.IsPlaying);
        Assert.True(pool.HasInactiveElement);
    }

    [Fact]
    public void Cannons_fire_no_more_bullets_than_the_pool_holds()
    {
        Boot(isDev: false);
        var pool = Pool.Create("Bullets", 2, NewBullet, isUpdate: true, Core.Node);
        var cannons = new InfoMultiCannon { allCannons = [.. Enumerable.Range(0, 3).Select(i => new Node($"Cannon {i}").Add(new Cannon()))] };

        foreach (var cannon in cannons.allCannons) cannon.DoGunShoot(pool, Speed);

        // Two of the three cannons get a bullet; the third logs this error and fires nothing.
        Assert.Equal(["[Cannon] DoGunShoot not enough bullets!"], Stage.Log.TakeErrors());
        Assert.False(pool.HasInactiveElement);
        // Returning bullets to the pool must also stop their trails.
        pool.ResetAllToInactive();
        Assert.All(pool.Node.Children, node => Assert.False(node.Get<Bullet>()!.vfxPart.IsPlaying));
    }

    static Bullet NewBullet(Node node) => node.Add(new Bullet { vfxPart = node.AddChild("Trail", new ParticleEmitter(Trail)) });
}
