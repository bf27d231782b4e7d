namespace Brimlo.Game.Gameplay.Bonuses;

/// <summary>The bonuses' buttons and tuning.</summary>
public sealed class BonusParameters : Component
{
    public float _freezeDuration { get; init; } = 10;
    public BonusButton[] _BonusButtons { get; init; } = [];

    /// <summary>The size of a hint's glow over its life, round a floating item.</summary>
    public Curve FloatingParticlesSize { get; init; } = Curve.Constant(1);

    /// <summary>The same once the item has come down.</summary>
    public Curve GroundParticlesSize { get; init; } = Curve.Constant(0.5f);
}
