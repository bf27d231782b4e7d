/*
 * Keeps the latest attempt as a single SessionData value, which NewSession replaces as a whole and
 * logs, and GetSession returns as a copy.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Difficulty;

namespace Brimlo.Game.Services.LevelSessions;

public sealed class SessionManagerImpl(EnumLogLevel logLevel) : SessionManager
{
    SessionData _sessionData = SessionData.Empty;

    /// <summary>Whatever it is, each new session is logged.</summary>
    public EnumLogLevel LogLevel { get; } = logLevel;

    public void NewSession(int levelID, int score, string source, int pairsTotal, int timeTotal,
        LevelConfig levelConfig, IDifficultyManager? difficultyManager)
    {
        // The arguments go by position, and the base time comes before the real one. Both are
        // whole numbers, so the compiler would not notice a swap. levelConfig must not be null.
        _sessionData = new SessionData(levelID, score, source, pairsTotal, timeTotal,
            levelConfig.Modifier, levelConfig.NbSecondsToCompleteLevelBase, levelConfig.NbSecondsToCompleteLevel);
        Log.Info("[event] New session : " + _sessionData);
    }

    public SessionData GetSession() => _sessionData;
}
