using Brimlo.Game.Core.Pooling;

namespace Brimlo.Game.DevTools.Shooting;

/// <summary>Fires pooled bullets from its node's position along its node's forward axis.</summary>
public sealed class Cannon : Component
{
    public void DoGunShoot(Pool poolBullets_, float speed_)
    {
        if (poolBullets_.NextInactiveElement is not Bullet bullet)
        {
            Log.Error("[Cannon] DoGunShoot not enough bullets!");
            return;
        }
        bullet.Reset();
        bullet.ShootFrom(Node.Position, Node.Forward, speed_);
    }
}

/// <summary>Cannons that a game fires together.</summary>
public sealed class InfoMultiCannon
{
    public Cannon[] allCannons { get; init; } = [];
}
