namespace Brimlo.Game.Gameplay.Levels;

public enum GAMEMODE { Normal, Tuto, DeuxMilleQuaranteHuit, DeuxMilleQuaranteHuitSingle, DeuxMilleQuaranteHuitBorder }

/// <summary>One level's definition.</summary>
public sealed class Level(GAMEMODE gamemode = GAMEMODE.Normal, int levelIndex = 0, int itemCount = 0)
{
    public GAMEMODE GameMode { get; set; } = gamemode;
    public int LevelIndex { get; set; } = levelIndex;
    public int ItemCount { get; set; } = itemCount;

    /// <summary>The number of pairs.</summary>
    public int _itemCount { get => ItemCount; set => ItemCount = value; }
}
