namespace Brimlo.Game.Core.Noises;

/// <summary>The pattern of a noise channel.</summary>
public enum Algorithm
{
    Perlin3d,
    Simplex2d,
    Simplex3d,
    Marble3d,
    Turbulence3d,
    Wood3d,
}
