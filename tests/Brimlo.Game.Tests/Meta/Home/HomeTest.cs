using System.Text.Json.Nodes;
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Services.Consent;
using Brimlo.Game.Services.Events;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Meta.Home;

/// <summary>The whole game, opened on its home screen from a save that is further in.</summary>
public abstract class HomeTest : IDisposable, EventInterceptor
{
    readonly List<JsonNode> events = [];
    GameRun? run;

    protected GameRun Run => run ?? throw new InvalidOperationException("The test has not opened the game.");

    protected Player Player => Run.Player;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        run?.Dispose();
    }

    void EventInterceptor.Intercept(Event.Builder builder) =>
        events.Add(JsonNode.Parse(Event.ToJson(builder.Build()))!);

    protected static int Owned(EnumGamestatTypeStd statistic) => (int)InfoGamestat.GetValueCurrentPersistent(statistic);

    /// <summary>Starts the game without a server, and waits until the loading screen has gone.</summary>
    protected void Open(
        int level, int chestFill = 0, int stars = 0, int screenShown = 0, Action<Preferences>? prepare = null)
    {
        Start(level, chestFill, stars, screenShown, prepare);
        FinishLoading();
    }

    /// <summary>Starts the game without a server, and leaves it in its first frames.</summary>
    protected void Start(
        int level, int chestFill = 0, int stars = 0, int screenShown = 0, Action<Preferences>? prepare = null) =>
        run = new GameRun(new GameRunOptions
        {
            IsOffline = true,
            Save = save =>
            {
                save.SetInt(MediationConsent.GDPR_KEY, (int)GdprStatus.GRANTED);
                save.SetInt("billing.no_ads", 1);
                Store(save, EnumGamestatTypeStd.Level, level);
                Store(save, EnumGamestatTypeStd.LevelChestFill, chestFill);
                Store(save, EnumGamestatTypeStd.SoftCurrency, stars);
                Store(save, EnumGamestatTypeStd.WorldMapAmbianceIndex, screenShown);
                prepare?.Invoke(save);
            },
        });

    /// <summary>Quits wherever the game is, and starts it again.</summary>
    protected void Relaunch(TimeSpan closedFor = default)
    {
        Run.Relaunch(closedFor);
        FinishLoading();
    }

    /// <summary>One member of each event of a type that was sent since the loading ended.</summary>
    protected List<string> Sent(string type, string member) =>
    [
        .. events.Where(sent => (string?)sent["event_type"] == type)
            .Select(sent => JsonNode.Parse((string)sent["value"]!)![member]!.ToString()),
    ];

    static void Store(Preferences save, EnumGamestatTypeStd statistic, int value) =>
        save.SetFloat($"iGamestat_[Gamestat-Std] {statistic}_ValueCurrentPersistent", value);

    void FinishLoading()
    {
        Assert.True(Player.TryWaitUntil(() => CoreGameManager.InstanceOrNull is { _hasGameLoaded: true }));
        CoreGameManager.Instance.EventManager.AddInterceptor(this);
        Player.Wait(1.5f);
    }
}
