using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Bonuses;
using Brimlo.Game.Gameplay.Difficulty;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Gameplay.Modes;
using Brimlo.Game.Gameplay.Receiving;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Gameplay.Director;

/// <summary>Directs the life of a level.</summary>
public sealed partial class GameManager : BaseGameManager
{
    const float StarInterval = 0.08f;

    static readonly SceneStatic<GameManager> instance = new();

    /// <summary>Null until the start-up has begun.</summary>
    public static GameManager? Instance => instance.Value;

    /// <summary>For callers that run only after the start-up.</summary>
    public static GameManager Required => instance.Required;

    public required AllData allDatas { get; init; }
    public required BaseUIManager uiManager { get; init; }
    public required IDifficultyManager DifficultyManager { get; init; }
    public required WorldText _textCombo { get; init; }
    public BonusParameters BonusParameters { get; init; } = new();
    public LevelSpecialsListIndex LevelSpecialsListIndex { get; init; } = new();
    public float _comboDecay { get; init; } = 0.12f;
    public float _currentTimeSinceLastInput { get; set; }
    public BaseGamemodeManager? _currentGameMode { get; private set; }
    public CoreUIManager coreUIManager => GameCore.UIManager;

    public override BaseData GetDatas() => allDatas;
    public override BaseUIManager GetUIManager() => uiManager;
    public override BaseCameraManager GetCameraManager() => cam;
    public override int GetNbMaxLevel() => 9999;
    public override int GetNbMaxObstacleForLevel(int level) => -1;
    public override int GetNbMaxBonusForLevel(int level) => -1;

    public override IEnumerator<Wait> coroutineLoadAtStart(CoreGameManager gameCore_)
    {
        yield return Wait.For(base.coroutineLoadAtStart(gameCore_));
        instance.Value = this;
        curveManager.Init(this);
        character.Init(this);
        cam.Init(this);
        world.Init(this);
        HeightCurve = HeightCurve.WithKey(1, HeightCurve.Keys[1] with { Time = GameScreen.Height });
    }

    public override IEnumerator<Wait> ctrn_NewGame(bool isContinue)
    {
        world.Reset();
        character.Reset();
        cam.Reset();
        yield break;
    }

    public override void OnRealGameStarts(string source, Level level) =>
        _currentGameMode = BaseGamemodeManager.GetGameManager(level, this, EnumLogLevel.disabled);

    public override void DoUpdate()
    {
        if (!GameCore.IsGameRunning) return;
        character.DoUpdate();
        _currentGameMode?.Update();
        cam.DoUpdate();
        world.DoUpdate();
    }

    public override void CompletedLevel() =>
        coreUIManager.ShowDeathScreen(true, _currentGameMode?._currentTimeToFinish ?? 0, 0);

    public IEnumerator<Wait> WaitAndAddResource(float wait, int resource)
    {
        yield return Wait.Seconds(wait);
        InfoGamestat.AddToValueCurrent(EnumGamestatTypeStd.Score, resource);
    }

    public IEnumerator<Wait> CreateScoreEffects(int count, int max)
    {
        for (int left = max == 0 ? count : Math.Min(count, max); left > 0; left--)
        {
            CreateScoreEffect();
            yield return Wait.Seconds(StarInterval);
        }
    }

    public void CreateScoreEffect() => MoveBehavior.CreateStar(coreUIManager.canvasInteractive.Node)
        .MoveTo(cam.CamCurrent.WorldToScreen(Receiver.Node.Position), new Vector3(0, GameScreen.Height, 0));
}
