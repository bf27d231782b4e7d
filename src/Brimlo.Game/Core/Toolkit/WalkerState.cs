namespace Brimlo.Game.Core.Toolkit;

/// <summary>Which ends of a walking character touch something.</summary>
[Flags]
public enum WalkerTouches { None = 0, Sides = 1, Above = 2, Below = 4 }

/// <summary>How a character that walks as an upright capsule stands, for log lines.</summary>
public readonly record struct WalkerState(
    Vector3 Center,
    float Height,
    float Radius,
    float SlopeLimit,
    float StepOffset,
    Vector3 Velocity,
    WalkerTouches Touches,
    bool DetectsCollisions)
{
    public bool IsGrounded => Touches.HasFlag(WalkerTouches.Below);
}
