namespace Brimlo.Game.DevTools.Tweakables;

/// <summary>Marks a field for the <see cref="TweakableManager"/>. A property may carry it, but is not listed.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public class Tweakable : Attribute
{
    public Tweakable() { }

    public Tweakable(float delta) => (floatDelta, intDelta) = (delta, (int)MathF.Floor(delta));

    public Tweakable(int delta) => (floatDelta, intDelta) = (delta, delta);

    /// <summary>What the step buttons add to a decimal number.</summary>
    public float floatDelta { get; } = 0.1f;

    /// <summary>What the step buttons add to a whole number.</summary>
    public int intDelta { get; } = 1;
}
