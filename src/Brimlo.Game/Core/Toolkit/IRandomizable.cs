namespace Brimlo.Game.Core.Toolkit;

/// <summary>An element of a weighted random pick.</summary>
public interface IRandomizable
{
    float RandomChance { get; }
}
