using Brimlo.Engine.Content;

namespace Brimlo.Game.Gameplay.Levels;

/// <summary>What the levels beyond the hand-made ones are made from.</summary>
public sealed class LevelsData
{
    const string File = "levels/generated.json";

    public List<LevelData> Items { get; init; } = [];

    /// <summary>Pair counts, taken in a cycle by the level's number.</summary>
    public required List<int> LevelsCounts { get; init; }

    /// <exception cref="ContentException">There is no pair count.</exception>
    public static LevelsData Load(ContentFolder content) =>
        content.Load<LevelsData>(File) is { LevelsCounts.Count: > 0 } data
            ? data
            : throw new ContentException(File, "levelsCounts", "the list is empty.");
}

/// <summary>A named list of item ids.</summary>
public sealed class LevelData
{
    public string Name { get; set; } = "";
    public List<string> Items { get; set; } = [];
    public bool StartLevel { get; set; }
}
