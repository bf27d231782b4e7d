namespace Brimlo.Game.Gameplay.Levels;

/// <summary>One level's definition.</summary>
public sealed class Level
{
    /// <summary>The number of pairs.</summary>
    public int _itemCount { get; set; }
}
