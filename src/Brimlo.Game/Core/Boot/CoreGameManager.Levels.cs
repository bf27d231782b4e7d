/*
 * Runs the cycle of games: a new game resets the managers and hands over to the game's own set-up,
 * a win raises the level and starts the next game, and a loss is counted and passed on. The level
 * number is kept in the persistent statistics, so RealLevel follows them at once. Milestones are
 * fed by changes of one statistic, chosen in SetupAdvancementStrategy, and come back through
 * OnMilestonePassed.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Services.Advancement;

namespace Brimlo.Game.Core.Boot;

public sealed partial class CoreGameManager
{
    readonly AdvancementEventManager _advancementEventManager = new AdvancementEventManagerImpl();

    /// <summary>The label of the mode being played.</summary>
    public string? GameMode { get; set; }

    /// <summary>The number of the level being played, or to be played next.</summary>
    public int RealLevel => (int)MathF.Floor(InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level));

    /// <summary>
    /// Wraps around the game's maximum: with 10 levels, level 12 gives 2 and level 10 gives 0. A
    /// maximum of 0 leaves the number as it is.
    /// </summary>
    public int DisplayedLevel => GameManagerSpecific.GetNbMaxLevel() is not 0 and var max ? RealLevel % max : RealLevel;

    public float LevelProgression => InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.LevelProgress);

    /// <summary>
    /// OnFrame adds to this statistic only while IsGameRunning holds, so time in pauses and menus
    /// is left out.
    /// </summary>
    public float TimeThisGame => InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.TimePlayedSecs);

    public float TimePlayedTotalSecs => InfoGamestat.GetValueCumulated(EnumGamestatTypeStd.TimePlayedSecs);

    public void OnNewGame() => StartRoutine(ctrn_NewGame(isContinue: false));

    /// <param name="isContinue">The new game follows a completed level.</param>
    public IEnumerator<Wait> ctrn_NewGame(bool isContinue)
    {
        RenewRandomGenerator();
        CoreData.Reset();
        TransitionManager.Reset();
        UIManager.Reset();
        TimeManager.Reset();
        if (_advancementEventManager.IsInit()) _advancementEventManager.Reset();

        InfoGamestat.AddToValueCurrent(EnumGamestatTypeStd.NbGames, 1);
        InfoGamestat.SetNewValueCurrent(EnumGamestatTypeStd.LevelProgress, 0);
        // The game's set-up comes last, on managers already reset, and whoever waits for this
        // routine, as the boot does, waits for it too.
        yield return StartRoutine(GameManagerSpecific.ctrn_NewGame(isContinue));
    }

    public void OnRealGameStarts(string source, Level level) => GameManagerSpecific.OnRealGameStarts(source, level);

    /// <summary>Counts and saves the win and prepares the next game. The caller then tells the game.</summary>
    public void CompletedLevel(int idxLevelCompleted)
    {
        Log.Info("Completed level !");
        SoundManager.PlaySound("win");
        AdsEventStrategy.SendAdEventIfAppropriate();
        // Compared before the level is raised: with 50 levels, the event belongs to the win of
        // level 50, when RealLevel is still 50.
        if (RealLevel == GameManagerSpecific.GetNbMaxLevel() && !SaveManager.FinishedGame)
            EventManager.SendFinishAllLevelsEvent();

        var level = InfoGamestat.GetGameStat(EnumGamestatTypeStd.Level);
        level.AddToValueCurrent(1);
        InfoGamestat.SetNewValueCurrent(EnumGamestatTypeStd.LevelProgress, 0);
        // Saved before the next game is started, so the win does not depend on how that game goes.
        level.SaveToLocal();
        // Started without waiting, so the caller can tell the game of the win while the new game
        // is still being prepared.
        StartRoutine(ctrn_NewGame(isContinue: true));
    }

    public void FailedLevel()
    {
        // A demonstration adds no deaths, but the ad check and the game's own handling still
        // follow.
        if (IsPlayerPlaying) InfoGamestat.AddToValueCurrent(EnumGamestatTypeStd.Death, 1);
        AdsEventStrategy.SendAdEventIfAppropriate();
        GameManagerSpecific.FailedLevel();
    }

    /// <summary>Follows a metric's milestones. Without any, its default list and step apply.</summary>
    public void SetupAdvancementStrategy(AdvancementMetric metric, float[]? milestones = null, float milestoneStep = 0)
    {
        var (followed, defaultMilestones, defaultStep) = metric switch
        {
            AdvancementMetric.Score => (
                EnumGamestatTypeStd.Score,
                AdvancementConstant.DEFAULT_SCORE_ADVANCEMENT_STRATEGY,
                AdvancementConstant.DEFAULT_SCORE_STEP),
            AdvancementMetric.Progress => (
                EnumGamestatTypeStd.LevelProgress,
                AdvancementConstant.DEFAULT_PROGRESS_ADVANCEMENT_STRATEGY,
                AdvancementConstant.DEFAULT_PROGRESS_STEP),
            _ => throw new ArgumentOutOfRangeException(nameof(metric)),
        };
        // A step given without milestones is replaced too: Score with no list and a step of 50
        // uses DEFAULT_SCORE_STEP.
        if (milestones is null) (milestones, milestoneStep) = (defaultMilestones, defaultStep);

        _advancementEventManager.Init(metric, milestones, milestoneStep);
        // Each call adds its handlers anew, so call this once for a manager.
        InfoGamestat.GetGameStat(followed).OnValueCurrentChanged +=
            (_, value) => _advancementEventManager.UpdateMetric(value);
        _advancementEventManager.OnMetricStepPassed += OnMilestonePassed;
    }

    void OnMilestonePassed(AdvancementMetric metricTracked, float completedMilestone, float metricValue)
    {
        // Progress milestones are valid but send no event.
        if (!Enum.IsDefined(metricTracked)) throw new ArgumentOutOfRangeException(nameof(metricTracked));
        if (metricTracked == AdvancementMetric.Score) EventManager.SendLevelScoreChangeEvent();
    }
}
