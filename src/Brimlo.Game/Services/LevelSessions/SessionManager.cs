using Brimlo.Game.Gameplay.Difficulty;

namespace Brimlo.Game.Services.LevelSessions;

/// <summary>Holds the current attempt at a level, from its start or a continue to its end.</summary>
public interface SessionManager
{
    void NewSession(int levelID, int score, string source, int pairsTotal, int timeTotal, LevelConfig levelConfig,
        IDifficultyManager? difficultyManager);

    /// <summary>The current attempt; zeros and an empty source before the first.</summary>
    SessionData GetSession();
}
