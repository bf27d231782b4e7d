using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Things;

namespace Brimlo.Game.DevTools.Shooting;

/// <summary>Flies straight at a constant speed with its trail on, and goes back to its pool once out of range.</summary>
public sealed class Bullet : BaseThing
{
    public const float Range = 11;

    Vector3 _posInit;
    float _speed;
    float _dist;

    public required ParticleEmitter vfxPart { get; init; }

    public Vector3 Dir { get; private set; }

    public void ShootFrom(Vector3 posInit_, Vector3 dir_, float speed_)
    {
        (_posInit, Dir, _speed) = (posInit_, dir_.Normalized(), speed_);
        Position = posInit_;
        Node.Rotation = Rotations.Looking(dir_, Vector3.UnitY);
        vfxPart.Play();
    }

    public override void Reset()
    {
        base.Reset();
        _dist = 0;
        StopTrail();
    }

    public override void SetActive(bool isActive, bool isFromPool = false)
    {
        base.SetActive(isActive, isFromPool);
        StopTrail();
    }

    /// <summary>One frame of flight. The bullet is never placed beyond its range.</summary>
    public override bool DoUpdate()
    {
        if (!base.DoUpdate()) return false;
        _dist += _speed * Time.Delta;
        if (_dist > Range)
        {
            SetActive(false, isFromPool: false);
            return false;
        }
        Position = _posInit + Dir * _dist;
        return true;
    }

    void StopTrail()
    {
        vfxPart.Stop();
        vfxPart.Clear();
    }
}
