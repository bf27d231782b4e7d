namespace Brimlo.Game.Gameplay.Difficulty;

/// <summary>Decides each level's pairs and time, and learns from the results.</summary>
public interface IDifficultyManager
{
    void SetLastGameState(int level, bool win, int remainingTimeInSeconds, int bonusUsed, bool usedExtraTimeOnceLost);

    LevelConfig GetConfigForLevel(int level);

    float GetModifier(int level);

    float GetBaseTimeForLevel(int level);
}
