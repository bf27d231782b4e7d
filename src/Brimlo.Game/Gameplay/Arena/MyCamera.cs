using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Cameras;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>The game's camera: it shakes, and settles back where it started.</summary>
public sealed class MyCamera : BaseCameraManager
{
    Vector3 _posInit;
    Quaternion _rotInit = Quaternion.Identity;

    /// <summary>The smoothing time of the position, in seconds.</summary>
    public float SpeedLerpPosition { get; init; } = 0.05f;

    public float SpeedSlerpRot { get; init; } = 2;
    public required Node TsfmWanted { get; init; }

    public override void Init(BaseGameManager gameCustom)
    {
        base.Init(gameCustom);
        (_posInit, _rotInit) = (Node.Position, Node.Rotation);
        Reset();
    }

    public override void Reset()
    {
        base.Reset();
        DoUpdateGameCam();
        (Node.Position, Node.Rotation) = (TsfmWanted.Position, TsfmWanted.Rotation);
    }

    public override bool DoUpdate()
    {
        base.DoUpdate();
        DoUpdateGameCam();
        Node.Position = Approach(Node.Position, TsfmWanted.Position) + Vector3.Transform(offsetShake, Node.Rotation);
        Node.Rotation = Quaternion.Slerp(Node.Rotation, TsfmWanted.Rotation, MathX.Clamp01(SpeedSlerpRot * Time.Delta));
        return true;
    }

    public void DoUpdateGameCam() => (TsfmWanted.Position, TsfmWanted.Rotation) = (_posInit, _rotInit);

    // One frame of a critically damped spring, solved exactly so that it is stable at any frame time.
    Vector3 Approach(Vector3 from, Vector3 to)
    {
        float stiffness = 2 / SpeedLerpPosition;
        float decay = MathF.Exp(-stiffness * Time.Delta);
        var offset = from - to;
        var drift = (camVelocity + stiffness * offset) * Time.Delta;
        camVelocity = (camVelocity - stiffness * drift) * decay;
        return to + (offset + drift) * decay;
    }
}
