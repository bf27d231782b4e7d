using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Services.Consent;
using Brimlo.Game.Social;
using Brimlo.Game.Social.LifeDemands;
using Brimlo.Game.Social.Teams;
using Brimlo.Server;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Social.Teams;

/// <summary>Several whole games on one server, each played through its screens by a player of its own.</summary>
public abstract class TeamsTest : IDisposable
{
    const int Level = 10;
    const float Patience = 30;

    readonly List<GameRun> runs = [];
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brimlo-teams-");
    readonly MovedClock serverClock = new();

    protected TeamsTest() =>
        Server = LocalServer.Start(new ServerSettings { Database = DatabasePath }, clock: serverClock);

    protected LocalServer Server { get; }

    protected string DatabasePath => Path.Combine(folder.FullName, "server.db");

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        try
        {
            foreach (var run in runs) run.Dispose();
        }
        finally
        {
            Server.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts a game on the shared server, waits for the login and opens its teams tab.</summary>
    protected GameRun Open(Action<Preferences>? save = null)
    {
        var run = new GameRun(new GameRunOptions
        {
            Launch = new LaunchOptions { Server = new Uri(Server.Address) },
            Seed = runs.Count + 1,
            Level = Level,
            Save = preferences =>
            {
                preferences.SetInt(MediationConsent.GDPR_KEY, (int)GdprStatus.GRANTED);
                preferences.SetInt("billing.no_ads", 1);
                save?.Invoke(preferences);
            },
        });
        runs.Add(run);
        Until(run, () =>
            MultiplayerManager.IsInitialized() && CoreGameManager.InstanceOrNull is { _hasGameLoaded: true });
        run.Player.Wait(1.5f);
        run.Player.Click("Team tab");
        return run;
    }

    /// <summary>Chooses the first nickname, which the teams tab asks for.</summary>
    protected static void Name(GameRun run, string name)
    {
        run.Player.Click("Nickname field");
        run.Player.Type(name);
        run.Player.Click("Name proceed");
        Until(run, () => !run.Player.Sees("Choose the name"));
    }

    protected GameRun Founder(string name, string team)
    {
        var run = Open();
        Name(run, name);
        run.Player.Click("Create");
        run.Player.Click("New team name");
        run.Player.Type(team);
        run.Player.Click("Create team");
        SeesTeam(run, team);
        return run;
    }

    protected GameRun Member(string name, string team)
    {
        var run = Open();
        Name(run, name);
        run.Player.Click("Join " + team);
        run.Player.Click("Team details proceed");
        SeesTeam(run, team);
        return run;
    }

    protected static void SeesTeam(GameRun run, string team) =>
        Until(run, () => run.Player.CanClick("Write") && run.Player.Sees(team));

    /// <summary>Leaves the chat and comes back, once the team may be fetched again.</summary>
    protected static void ReopenChat(GameRun run)
    {
        run.Player.Click("Members");
        run.Player.Wait(3.5f);
        run.Player.Click("Chat");
        run.Player.Wait(1);
    }

    /// <summary>Moves on the server's clock and those of the games, as the hours pass for all of them.</summary>
    protected void Advance(TimeSpan by, params GameRun[] games)
    {
        serverClock.Advance(by);
        foreach (var game in games) game.Clock.Advance(by);
    }

    /// <summary>Moves the server's clock on by as much as this says at each reading, beside what was advanced.</summary>
    protected Func<TimeSpan> ServerClockJump { set => serverClock.Jump = value; }

    /// <summary>Plays frames until the condition holds, giving other players' messages real time to arrive.</summary>
    protected static void Until(GameRun run, Func<bool> condition, float patience = Patience)
    {
        run.Stage.MakeCurrent();
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(patience);
        for (int frame = 0; !condition(); frame++)
        {
            if (DateTime.UtcNow > deadline) throw run.Player.NotFound("The condition still does not hold");
            run.Step();
            if (frame % 10 == 0) Thread.Sleep(2);
        }
    }

    protected static T On<T>(GameRun run, Func<T> read)
    {
        run.Stage.MakeCurrent();
        return read();
    }

    protected static int Lives(GameRun run) => On(run, () => GameManager.Required.tokenSystem.GetCurrentTokenAmount());

    protected static int Coins(GameRun run) =>
        On(run, () => (int)InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.HardCurrency));

    /// <summary>The life demands as the server holds them, read afresh.</summary>
    protected static List<LifeDemand> StoredDemands(GameRun run)
    {
        List<LifeDemand>? demands = null;
        On(run, () =>
        {
            MultiplayerManager.GroupManager.GetLocalGroupContent((_, _, group) =>
                demands = RawCustomSharedData.fromJson(group?.CustomSharedData.Data).PlayerDemandingLives);
            return 0;
        });
        Until(run, () => demands is not null);
        return demands!;
    }

    protected static TeamsManager Teams(GameRun run) => On(run, () => TeamsManager.Instance);

    /// <summary>Two clicks on one button within one frame, quicker than any answer can come.</summary>
    protected static void DoubleTap(GameRun run, string button)
    {
        Until(run, () => run.Player.CanClick(button));
        On(run, () =>
        {
            var target = Engine.UI.UiProbe.VisibleElements().Last(seen => seen.Node.Name == button).Node.Get<Engine.UI.Button>()!;
            target.Click();
            target.Click();
            return 0;
        });
        run.Player.Wait(1);
    }

    protected static void Erase(GameRun run, int letters)
    {
        for (int i = 0; i < letters; i++) run.Player.Press(Engine.Input.Key.Backspace);
    }

    /// <summary>The system's time, moved on by the test.</summary>
    sealed class MovedClock : TimeProvider
    {
        long moved;

        public Func<TimeSpan> Jump { get; set; } = () => TimeSpan.Zero;

        public override DateTimeOffset GetUtcNow() =>
            System.GetUtcNow() + TimeSpan.FromTicks(Interlocked.Read(ref moved)) + Jump();

        public void Advance(TimeSpan by) => Interlocked.Add(ref moved, by.Ticks);
    }
}
