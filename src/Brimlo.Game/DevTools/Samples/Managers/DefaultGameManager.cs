/*
 * Answers the core's calls for a game whose only goal is full level progress. Loading waits for
 * the base and then readies the level bar, a new game clears the points, and the check in DoUpdate
 * reports a full level to the core. CompletedLevel then asks the core for a new game, so play goes
 * round without an end.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.DevTools.Samples.Managers;

/// <summary>
/// The smallest game that the core can drive: it completes a level whenever the level progress reaches 1, and has no
/// failure. The sample managers build on it.
/// </summary>
public abstract class DefaultGameManager : BaseGameManager
{
    public required BaseData allDatas { get; init; }
    public required BaseUIManager uiManager { get; init; }
    public required BaseCameraManager camManager { get; init; }
    public required UIGroupLevel uiLvl { get; init; }

    protected float _nbPointsPrecise { get; set; }

    public override BaseData GetDatas() => allDatas;

    public override BaseUIManager GetUIManager() => uiManager;

    public override BaseCameraManager GetCameraManager() => camManager;

    public override IEnumerator<Wait> coroutineLoadAtStart(CoreGameManager gameCore_)
    {
        yield return Wait.For(base.coroutineLoadAtStart(gameCore_));
        uiLvl.Init();
    }

    public override IEnumerator<Wait> ctrn_NewGame(bool isContinue)
    {
        Log.Info("[DefaultGameManager] ctrn_NewGame");
        // SamplePooling works out score and progress from this total, so a leftover would count
        // towards the next level.
        _nbPointsPrecise = 0;
        yield break;
    }

    public override int GetNbMaxLevel() => -1;

    public override int GetNbMaxObstacleForLevel(int level) => -1;

    public override int GetNbMaxBonusForLevel(int level) => -1;

    public override void DoUpdate()
    {
        // Progress that is full while no game is running completes nothing.
        if (GameCore.IsGameRunning && GameCore.LevelProgression >= 1) GameCore.CompletedLevel(GameCore.RealLevel);
    }

    public override void TogglePause(bool isPaused, bool startGame) =>
        Log.Info($"[DefaultGameManager] TogglePause isPaused: {isPaused}");

    public override void CompletedLevel() => GameCore.OnNewGame();

    public override void FailedLevel()
    {
        // Logs and then throws, so a subclass that can be lost has to override this without
        // calling the base.
        Log.Info("[DefaultGameManager] GameOver");
        throw new NotImplementedException("The samples have no failure.");
    }
}
