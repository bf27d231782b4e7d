namespace Brimlo.Game.Core.Noises;

/// <summary>Whether a channel's value is continuous or a step.</summary>
public enum Edge
{
    Smooth,
    Sharp,
}
