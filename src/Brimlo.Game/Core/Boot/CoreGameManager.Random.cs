namespace Brimlo.Game.Core.Boot;

public sealed partial class CoreGameManager
{
    /// <summary>The framework's own random source, made anew for every game.</summary>
    public Random RandomGenerator
    {
        get => field ??= NewRandomGenerator();
        set;
    }

    /// <summary>From 0 up to, but not including, 1.</summary>
    public double RandomDouble => RandomGenerator.NextDouble();

    /// <inheritdoc cref="RandomDouble"/>
    public float RandomNext => Math.Min((float)RandomDouble, MathF.BitDecrement(1));

    public bool RandomBool => RandomDouble > 0.5;

    /// <summary>Rounded to the nearest, so each bound is half as likely as a value between them.</summary>
    public int RandomRange(int minIncluded, int maxIncluded) =>
        minIncluded + (int)Math.Round((maxIncluded - minIncluded) * RandomDouble);

    public float RandomRange(float minIncluded, float maxIncluded) =>
        minIncluded + (maxIncluded - minIncluded) * RandomNext;

    public Vector3 RandomRange(Vector3 min, Vector3 max) =>
        new(RandomRange(min.X, max.X), RandomRange(min.Y, max.Y), RandomRange(min.Z, max.Z));

    void RenewRandomGenerator() => RandomGenerator = NewRandomGenerator();

    // The stage's clock, so that a run on a virtual clock repeats.
    Random NewRandomGenerator() =>
        new(GameOptions.isUseFixedSeed ? GameOptions.seed : Node.Stage.Clock.GetUtcNow().Ticks.GetHashCode());
}
