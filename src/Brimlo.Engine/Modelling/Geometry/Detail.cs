namespace Brimlo.Engine.Modelling.Geometry;

/// <summary>How finely curves are cut: by how far a flat side may stray from the true shape.</summary>
readonly record struct Detail(float Tolerance)
{
    const int FewestSides = 5, MostSides = 28;

    /// <summary>About a pixel of an item in play.</summary>
    public static Detail Standard => new(0.0125f);

    /// <summary>The detail that gives the same look to something shown so many times larger.</summary>
    public Detail Magnified(float scale) => new(Tolerance / scale);

    /// <summary>The detail that gives so many times as many sides.</summary>
    public Detail Times(float factor) => new(Tolerance / (factor * factor));

    public int SidesOf(float radius) =>
        Math.Clamp((int)MathF.Ceiling(MathF.PI * MathF.Sqrt(radius / (2 * Tolerance))), FewestSides, MostSides);
}
