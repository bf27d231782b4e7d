namespace Brimlo.Game.DevTools.Samples.Levels;

/// <summary>Plays its levels in order as the level count grows, then a random repeatable one, never the same twice running.</summary>
public sealed class LevelManagerSO(Node holder)
{
    public required LevelSO[] levels { get; init; }

    public Node? currentLevelGO { get; private set; }

    public LevelSO? lastLevelPlayed { get; private set; }

    /// <summary>Shaped as a statistic's change handler; only the new count matters.</summary>
    /// <exception cref="InvalidOperationException">The list is used up and no other level may repeat.</exception>
    public void LoadNextLevel(float previousLevel, float currentLevel)
    {
        currentLevelGO?.Destroy();
        if (currentLevel < levels.Length) Spawn(levels[(int)currentLevel]);
        else LoadRandomRepeatableLevel();
    }

    /// <exception cref="InvalidOperationException">No level other than the last one may repeat.</exception>
    public void LoadRandomRepeatableLevel()
    {
        var candidates = levels.Where(level => level.repeat).ToList();
        if (lastLevelPlayed is not null) candidates.Remove(lastLevelPlayed);
        if (candidates.Count == 0) throw new InvalidOperationException("there must be at least 2 level repeatable");
        Spawn(candidates[Rng.Range(0, candidates.Count)]);
    }

    void Spawn(LevelSO level) => (currentLevelGO, lastLevelPlayed) = (level.levelTemplate(holder), level);
}
