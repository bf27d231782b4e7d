using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Difficulty;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Services.Advancement;
using Brimlo.Game.Services.LevelSessions;
using Brimlo.Game.Social;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Leaderboard;
using Brimlo.Providers.Analytics;

namespace Brimlo.Game.Gameplay.Director;

// The start-up: it builds the services that last as long as the scene, and opens the first screen.
public partial class GameManager
{
    const int _leaderboardCount = 50;

    bool _gameManagerInitialized;

    /// <summary>Raised once, when every service is there.</summary>
    public event Action? GameManagerInitialized;

    public MultiplayerManager MultiplayerManager { get => Started(field); private set; }
    public TokenSystemRework tokenSystem { get => Started(field); private set; }
    public SessionManager SessionManager { get => Started(field); private set; }
    public IDifficultyManager DifficultyManager { get => Started(field); set; }

    public IBackendManager BackendManager => MultiplayerManager.BackendManager;

    /// <summary>The leaderboard tab, which the online facade is given.</summary>
    public LeaderBoardManager? LeaderBoardManager { get; init; }

    public bool IsGameManagerInitialized() => _gameManagerInitialized;

    public override IEnumerator<Wait> coroutineLoadAtStart(CoreGameManager gameCore_)
    {
        PlayAnalytics.Current.RemoteConfigUpdated += MyOnRemoteConfigsUpdateFunction;
        yield return Wait.For(base.coroutineLoadAtStart(gameCore_));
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

        _gameManagerInitialized = true;
        GameManagerInitialized?.Invoke();

        CollectiblesManager.Init();
        PrepareItemModels();
        OpenFirstScreen();
        StartRoutine(CheckAndShowPiggyBank());
        EnterFeature(Feature.map);
        HeightCurve = HeightCurve.WithKey(1, HeightCurve.Keys[1] with { Time = GameScreen.Height });
    }

    public void CheckScreenRatio() => ResolutionAdapter.Adjust();

    static T Started<T>(T? service) where T : class =>
        service ?? throw new InvalidOperationException($"The game's start-up has not built its {typeof(T).Name} yet.");

    void StartOnline()
    {
        MultiplayerManager = new MultiplayerManager(this, Events.GetInstallationId(), () => RealLevel);
        MultiplayerManager.BackendStatusChanged += ButtonFooterManager.Instance.UpdateMultiplayerButtons;
        MultiplayerManager.Init(LeaderBoardManager, TeamsManager, _leaderboardCount);
    }

    void StartLives()
    {
        tokenSystem = new TokenSystemReworkSharedPref(
            maxTokens: 5,
            maxTokensOverflow: 10,
            nbTokensToStartWith: 5,
            timeToRefillATokenInSeconds: 1800,
            nbTokensToUseToStartAGame: 1,
            nbTokensToRefillAfterAGame: 1,
            priceToRefill: 1250,
            tokenPrefixInStorage: "life_token_",
            routineHost: this,
            EnumLogLevel.disabled);
        MirrorLives(tokenSystem.GetCurrentTokenAmount());
        tokenSystem.TokenAmountChanged += OnLivesChanged;
        tokenSystem.UnlimitedTokenTriggered += HeaderBehavior.INSTANCE.SetUnlimitedTokens;
        HeaderBehavior.INSTANCE.SetUnlimitedTokens(tokenSystem.UnlimitedLivesExpiration() is not null);
    }

    void OnLivesChanged(int old, int amount, string reason)
    {
        if (amount > old) Events.SendCurrencyAcquiredEvent(EnumGamestatTypeStd.Token, old, amount, reason);
        else if (amount < old) Events.SendCurrencySpentEvent(EnumGamestatTypeStd.Token, old, amount, reason);
        MirrorLives(amount);
        SaveAll();
    }

    void MirrorLives(int amount) => InfoGamestat.SetNewValuePersistent(
        EnumGamestatTypeStd.Token, Math.Min(amount, tokenSystem.GetMaxTokenOverflowAmount()));
}
