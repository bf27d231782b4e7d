using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.Gameplay.Difficulty;

public abstract class DifficultyManager(EnumLogLevel _logLevel) : IDifficultyManager
{
    public abstract void SetLastGameState(
        int level, bool win, int remainingTimeInSeconds, int bonusUsed, bool usedExtraTimeOnceLost);

    public abstract LevelConfig GetConfigForLevel(int level);

    public abstract float GetModifier(int level);

    public abstract float GetBaseTimeForLevel(int level);

    protected void Trace(string line)
    {
        if (_logLevel != EnumLogLevel.disabled) Log.Info(line);
    }

    /// <summary>What has been learnt about one kind of level.</summary>
    /// <param name="HistorySteps">The last steps applied, newest first.</param>
    /// <param name="CurrentStep">The extra time, in percent.</param>
    public record struct DifficultyData(List<float> HistorySteps, float CurrentStep, int NbConsecutiveDefeats)
    {
        public void AddStep(float step) => CurrentStep += step;

        public void AddGame(bool win) => NbConsecutiveDefeats = win ? 0 : NbConsecutiveDefeats + 1;
    }
}
