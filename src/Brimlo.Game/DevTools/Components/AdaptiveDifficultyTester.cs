using Brimlo.Game.Gameplay.Difficulty;

namespace Brimlo.Game.DevTools.Components;

/// <summary>Replays wins and losses through a difficulty manager, as if each had been played.</summary>
public static class AdaptiveDifficultyTester
{
    public static void TestSomeShit(IDifficultyManager DifficultyManager, IEnumerable<(int Level, bool Win)> results)
    {
        foreach (var (level, win) in results)
        {
            DifficultyManager.GetConfigForLevel(level);
            DifficultyManager.SetLastGameState(level, win, 0, 0, false);
        }
    }
}
