using Brimlo.Engine.Content;

namespace Brimlo.Game.Gameplay.Levels;

/// <summary>The hand-made levels. Entry i is level i; play starts at entry 1.</summary>
public sealed record LevelsDatabase(Level[] Levels)
{
    const string File = "levels/levels.json";

    /// <exception cref="ContentException">The list has no first level, or holds one that cannot be won.</exception>
    public static LevelsDatabase Load(ContentFolder content)
    {
        var database = content.Load<LevelsDatabase>(File);
        database.OnValidate();
        if (database.Levels.Length < 2) throw new ContentException(File, null, "there is no level 1.");
        if (Array.Find(database.Levels, level => level.GameMode == GAMEMODE.DeuxMilleQuaranteHuitBorder) is { } border)
            throw new ContentException(File, $"level {border.LevelIndex}", "its mode cannot be won.");
        return database;
    }

    /// <summary>Numbers every level by its place in the list.</summary>
    public void OnValidate()
    {
        foreach (var (index, level) in Levels.Index()) level.LevelIndex = index;
    }
}
