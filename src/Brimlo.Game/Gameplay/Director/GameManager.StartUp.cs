/*
 * Runs the start-up as a coroutine: the base load first, then the services, then the first screen.
 * The order matters, since later steps use what earlier ones built, as Events.Follow does with
 * SessionManager. The service properties read through Started, which throws while the backing
 * field is null, so a read that comes too early fails at once and names the service.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Difficulty;
using Brimlo.Game.Services.Advancement;
using Brimlo.Game.Services.LevelSessions;
using Brimlo.Providers.Analytics;

namespace Brimlo.Game.Gameplay.Director;

// The start-up: it builds the services that last as long as the scene, and opens the first screen.
public partial class GameManager
{
    bool _gameManagerInitialized;

    /// <summary>Raised once, when every service is there.</summary>
    public event Action? GameManagerInitialized;

    public SessionManager SessionManager { get => Started(field); private set; }
    public IDifficultyManager DifficultyManager { get => Started(field); set; }

    public bool IsGameManagerInitialized() => _gameManagerInitialized;

    public override IEnumerator<Wait> coroutineLoadAtStart(CoreGameManager gameCore_)
    {
        PlayAnalytics.Current.RemoteConfigUpdated += MyOnRemoteConfigsUpdateFunction;
        yield return Wait.For(base.coroutineLoadAtStart(gameCore_));
        // Set after the base load but before the services exist, so Instance can be non-null while
        // SessionManager still throws.
        instance.Value = this;

        StartOnline();
        StartLives();
        SessionManager = new SessionManagerImpl(EnumLogLevel.disabled);
        Events.Follow(SessionManager, tokenSystem);

        ScreenOutOfTime.Init();
        curveManager.Init(this);
        character.Init(this);
        cam.Init(this);
        world.Init(this);
        GameCore.SetupAdvancementStrategy(AdvancementMetric.Progress);

        StartAds();
        StartStore();
        CheckScreenRatio();
        DifficultyManager = new AdaptiveDifficultyManager(
            new AdaptiveDifficultyStoragePreferences(),
            EnumLogLevel.disabled,
            splitDifficultyByLevelType: true,
            adaptOnlyOnWin: false);
        SetupAbTest();

        // Set before the event, so a handler that asks IsGameManagerInitialized gets true. Late
        // subscribers get no event and have to check this flag.
        _gameManagerInitialized = true;
        GameManagerInitialized?.Invoke();

        CollectiblesManager.Init();
        PrepareItemModels();
        OpenFirstScreen();
        StartRoutine(CheckAndShowPiggyBank());
        EnterFeature(Feature.map);
        // Moves the second key to the screen's height and keeps the rest of it, so the curve needs
        // at least two keys.
        HeightCurve = HeightCurve.WithKey(1, HeightCurve.Keys[1] with { Time = GameScreen.Height });
    }

    public void CheckScreenRatio() => ResolutionAdapter.Adjust();

    static T Started<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException($"The game's start-up has not built its {typeof(T).Name} yet.");
}
