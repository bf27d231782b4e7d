using System.Text.Json.Serialization;
using Brimlo.Engine.Storage;

namespace Brimlo.Game.Gameplay.Levels;

/// <summary>One level's definition.</summary>
public sealed class Level(GAMEMODE gamemode = GAMEMODE.Normal, int levelIndex = 0, int itemCount = 0)
{
    public GAMEMODE GameMode { get; set; } = gamemode;

    /// <summary>The number of pairs. Each start of the level replaces it with the difficulty service's.</summary>
    public int ItemCount { get; set; } = itemCount;

    /// <summary>Seconds, or 0 for none of its own. Only the regular difficulty reads it.</summary>
    public int TimeToFinish { get; set; }

    public int LevelIndex { get; set; } = levelIndex;

    /// <summary>Names a preference that, unless it is 0, stands in for <see cref="ItemCount"/>.</summary>
    public string PreferenceKey { get; set; } = "";

    /// <summary>The number of pairs in force.</summary>
    [JsonIgnore]
    public int _itemCount
    {
        get => PreferenceKey != "" && Preferences.Current.GetInt(PreferenceKey) is not 0 and var stored
            ? stored
            : ItemCount;
        set => ItemCount = value;
    }
}
