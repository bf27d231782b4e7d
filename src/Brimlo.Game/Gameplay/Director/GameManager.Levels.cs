/*
 * Finds the level to play and starts it. GetLevel takes it from the database or generates one, and
 * OnRealGameStarts clears the old board, creates the level's mode, resets score and bonuses,
 * raises OnGameStart, starts the chosen boosters and reports the start. RealLevel decides which
 * features are on, while the level passed in decides the mode and, outside the tutorial, the
 * pairs.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Gameplay.Modes;
using Brimlo.Game.Meta.Header;

namespace Brimlo.Game.Gameplay.Director;

// Which level is played, and its start.
public partial class GameManager
{
    const int TutorialLevel = 1;
    const int TutorialPairs = 4;
    const int FirstLevelWithScore = 3;
    const string FromMenu = "home";
    const string FromPreviousLevel = "previous_level";
    const string FromRetry = "retry";
    const string ObjectsLeftKey = "ObjectsLeft";

    public delegate void OnGameStartDelegate(float time, int pairs, string source);

    public event OnGameStartDelegate? OnGameStart;

    public required LevelsDatabase LevelDatabaseList { get; init; }
    public required LevelsData _dataLevels { get; init; }
    public required LevelSpecialsListIndex LevelSpecialsListIndex { get; init; }

    public LevelTitle LevelTitle => Hud.Title;

    /// <summary>The rules of the level being played, or of the last one until the next starts.</summary>
    public BaseGamemodeManager? _currentGameMode { get; private set; }

    public static Level GetCurrentLevel() => Required.GetLevel(Required.RealLevel);

    /// <summary>
    /// An index outside the list, negative ones included, gives null here and so a generated level.
    /// </summary>
    public Level GetLevel(int index) => LevelDatabaseList.Levels.ElementAtOrDefault(index) ?? GenerateLevel(index);

    /// <param name="index">The level's number, or -1 for the current one.</param>
    public Level GenerateLevel(int index)
    {
        // Resolved here, after the database lookup, so -1 yields a generated level even where the
        // database has an entry for the current one.
        if (index == -1) index = RealLevel;
        var counts = _dataLevels.LevelsCounts;
        // The counts repeat once the list is used up: with 30 entries, level 31 takes counts[1].
        // The list must not be empty, as the remainder by zero throws.
        return new Level(GAMEMODE.Normal, index, counts[index % counts.Count]);
    }

    public void OnRealGameStarts(string source) => OnRealGameStarts(source, GetCurrentLevel());

    public override void OnRealGameStarts(string source, Level level)
    {
        foreach (var button in BonusParameters._BonusButtons) button.UpdateBonusData();
        Log.Info($"Real game starts here source : {source} level : {RealLevel}");
        HeaderBehavior.INSTANCE.Dismiss();
        if (RealLevel > TutorialLevel) tokenSystem.ConsumeTokenToStartGame();
        if (RealLevel >= FirstLevelWithBanner) ShowLevelStartAds(source);

        ScreenOutOfTime.ToggleLevelText(true);
        int currentIndex = GetCurrentLevel().LevelIndex;
        // A mismatch is only logged; the level passed in is still the one played.
        if (level.LevelIndex != currentIndex)
            Log.Error($"Different level indexes : {level.LevelIndex}  current = {currentIndex}");

        // Must come before the next line replaces the mode, the only reference held here to the
        // old level's items.
        _currentGameMode?.ClearItems();
        var mode = _currentGameMode = BaseGamemodeManager.GetGameManager(level, this, EnumLogLevel.disabled);
        ResetScore();
        StopBonuses();

        bool isTutorial = RealLevel == TutorialLevel;
        // The tutorial reports 4 pairs whatever its level's own count says.
        int pairs = isTutorial ? TutorialPairs : level._itemCount;
        _comboObject.SetActive(RealLevel >= FirstLevelWithScore);
        _starParentObject.SetActive(RealLevel >= FirstLevelWithScore);
        Timer.SetActive(!isTutorial);
        GameTimerManagementEnd();
        if (!isTutorial) Preferences.Current.SetInt(ObjectsLeftKey, mode._itemsLeft);

        GameCore.TogglePause(isPaused: false, isChangeTimeScale: false, displayAd: true);
        OnGameStart?.Invoke(TimeLeft, pairs, source);
        // The boosters' effects run as routines of the new mode, so it must exist by now.
        UseBoosterIfChosen(mode, EnumGamestatTypeStd.BoosterTime, BoosterTime);
        UseBoosterIfChosen(mode, EnumGamestatTypeStd.BoosterMagnet, BoosterMagnet);

        // After a retry the title waits for the interstitial.
        if (source != FromRetry) LevelTitle.Display(mode.levelName);
        // A source containing "continue" keeps the session already open. The start event below
        // reads its score from the session, so a new one has to be opened first.
        if (!source.Contains("continue")) OpenSession(mode, score: 0, source, pairs);
        Events.SendStartLevelEvent(source, SessionManager.GetSession().Score, pairs, TimeLeft);
    }

    /// <summary>
    /// Shared with Continue, which passes the score so far and the pairs left instead of 0 and the
    /// full count. The time loses its fraction: 59.9 seconds become 59.
    /// </summary>
    void OpenSession(BaseGamemodeManager mode, int score, string source, int pairs) => SessionManager.NewSession(
        RealLevel, score, source, pairs, (int)TimeLeft, mode.CurrentLevelConfig, DifficultyManager);
}
