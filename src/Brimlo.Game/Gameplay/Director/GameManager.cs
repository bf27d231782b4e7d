using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Hud;
using Brimlo.Game.Gameplay.Receiving;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.Screens;
using Brimlo.Game.Services.Events;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Gameplay.Director;

/// <summary>
/// Directs the life of a level, and holds the services that its start-up builds for the rest of the game. This file
/// has what the core drives; each other topic has a file of its own.
/// </summary>
public partial class GameManager : BaseGameManager
{
    const int MaxLevel = LevelRules.LastLevel;

    /// <summary>How long a new game that is not a continuation waits before its routine ends.</summary>
    public const float NewGameSettleSeconds = 1;

    static readonly SceneStatic<GameManager> instance = new();

    float _timeInFeature;

    /// <summary>The screen that the player is on. The names are sent in events.</summary>
    public enum Feature { shop, collection, map, team, leaderboard, gameplay }

    /// <summary>Null until the start-up has begun.</summary>
    public static GameManager? Instance => instance.Value;

    /// <summary>For callers that run only after the start-up.</summary>
    public static GameManager Required => instance.Required;

    public required AllData allDatas { get; init; }
    public required UIManager uiManager { get; init; }
    public required GameplayTuning Tuning { get; init; }
    public required LevelHud Hud { get; init; }

    public CoreUIManager coreUIManager => GameCore.UIManager;

    public Feature _currentFeature { get; private set; }

    public override Vector3 PosChar => character.Node.Position;

    int RealLevel => GameCore.RealLevel;

    EventManager Events => GameCore.EventManager;

    public override BaseData GetDatas() => allDatas;

    public override BaseUIManager GetUIManager() => uiManager;

    public override BaseCameraManager GetCameraManager() => cam;

    public override int GetNbMaxLevel() => MaxLevel;

    public override int GetNbMaxObstacleForLevel(int level) => -1;

    public override int GetNbMaxBonusForLevel(int level) => -1;

    public override IEnumerator<Wait> ctrn_NewGame(bool isContinue)
    {
        Log.Info($"[GameManager] ----- ctrn_NewGame ----- LVL: {RealLevel} Frame: {Time.Frame}");
        Time.TargetFrameRate = Time.MaxFrameRate;
        GameCore.GameMode = "normal";
        _nbPointsPrecise = 0;
        InfoGamestat.SetNewValueCurrent(EnumGamestatTypeStd.LevelProgress, 0);

        uiManager.Reset();
        world.Reset();
        character.Reset();
        GameCore.cam.Reset();
        coreUIManager.ShowStartScreen(isContinue);
        if (!isContinue) yield return Wait.Seconds(NewGameSettleSeconds);
    }

    public override void DoUpdate()
    {
        _timeInFeature += Time.Delta;
        SpecialOfferManager.DoUpdate();
        if (!GameCore.IsGameRunning) return;

        character.DoUpdate();
        _currentGameMode?.Update();
        cam.DoUpdate();
        world.DoUpdate();
        UpdateComboGauge();
        GameTimerManagement();
        CountDownToAd();
    }

    /// <param name="displayAd">True holds back the interstitial that follows an unpause.</param>
    public override void TogglePause(bool isPaused, bool displayAd)
    {
        base.TogglePause(isPaused, displayAd);

        // The last pair's stars fly on over the end of the level.
        bool isLevelOver = _currentGameMode is { _itemsLeft: 0 } or { _currentTimeToFinish: < 1 };
        MoveBehavior.Pause = isPaused && !isLevelOver;

        if (isPaused) HideBanner();
        else if (RealLevel >= FirstLevelWithBanner)
        {
            ShowBanner();
            if (!displayAd) ShowIntersticial("Intersticial_UnPause");
        }
    }

    public void ChangeFeature(Feature newFeature)
    {
        Events.SendFeatureDismissEvent($"{_currentFeature}", $"{newFeature}", _timeInFeature);
        EnterFeature(newFeature);
    }

    void EnterFeature(Feature feature)
    {
        (_timeInFeature, _currentFeature) = (0, feature);
        Events.SendFeatureDisplayEvent($"{feature}");
    }

    void SaveAll() => GameCore.CoreData.SaveAllToLocalSave(startup: false);
}
