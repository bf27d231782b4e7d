namespace Brimlo.Game.Gameplay.Bonuses;

/// <summary>The tuning of the bonuses.</summary>
public sealed class BonusParameters : Component
{
    public Curve FloatingParticlesSize { get; init; } = Curve.Constant(1);
    public Curve GroundParticlesSize { get; init; } = Curve.Constant(0.5f);
}
