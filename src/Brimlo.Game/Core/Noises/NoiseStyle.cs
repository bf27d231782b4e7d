namespace Brimlo.Game.Core.Noises;

/// <summary>The power, 1 to 4, to which a channel raises its value.</summary>
public enum NoiseStyle
{
    Linear,
    Second,
    Third,
    Fourth,
}
