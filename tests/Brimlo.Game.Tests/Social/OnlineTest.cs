/*
 * Gives a test a real server on a temporary database and points the launch options at its address,
 * so that the backends made here talk to it. LogIn builds on NewBackend, and Team on LogIn and
 * Succeed. The helpers that check results all end in the generic Outcome, which starts an
 * operation and plays the stage until it has answered. The server has to run before the launch
 * options are set, because they take its address.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Social;
using Brimlo.Game.Social.Backend;
using Brimlo.Server;

namespace Brimlo.Game.Tests.Social;

/// <summary>A stage with a real server behind it, on which any number of players can log in.</summary>
public abstract class OnlineTest : StageTest
{
    protected OnlineTest(StageSetup? setup = null)
        : base(setup)
    {
        Server = LocalServer.Start(DatabasePath);
        LaunchOptions.Current = new LaunchOptions { Server = new Uri(Server.Address) };
        Runner = Spawn(new RoutineRunner());
    }

    protected LocalServer Server { get; private set; }

    protected Component Runner { get; }

    protected string DatabasePath => Path.Combine(Folder.FullName, "server.db");

    DirectoryInfo Folder { get; } = Directory.CreateTempSubdirectory("brimlo-online-");

    public override void Dispose()
    {
        // The stage ends first, while its server still answers. The finally block stops the server
        // and removes its folder even when the stage fails to close, and in that order because the
        // database lies in the folder.
        try
        {
            base.Dispose();
        }
        finally
        {
            Server.Dispose();
            Folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Takes the same database and the same port, so stored teams survive and the address in the
    /// launch options still holds. The test must have disposed the former server, or the port would
    /// still be taken.
    /// </summary>
    protected void StartServerAgain() =>
        Server = LocalServer.Start(new ServerSettings { Database = DatabasePath }, new Uri(Server.Address).Port);

    protected BackendManager NewBackend()
    {
        var settings = OnlineSettings.Load();
        var address = settings.TeamListAddress(LaunchOptions.Current.Server);
        return new(
            Runner, address, MultiplayerManager.LEVELGLOBAL_STATISTIC_KEY, settings.ChatAppId, EnumLogLevel.high, 3);
    }

    protected BackendManager LogIn(string name)
    {
        var backend = NewBackend();
        backend.Initialization($"installation of {name}", name);
        RunUntil(() => backend.InitStatus == InitStatus.Initialized);
        return backend;
    }

    /// <summary>Logs the players in and puts them in one team, which the first founds.</summary>
    protected BackendManager[] Team(string teamName, params string[] players)
    {
        // At least one player is needed, since the first becomes the founder. The others join one
        // after another, once founding has yielded the team's id.
        var members = players.Select(LogIn).ToArray();
        Succeed(done => members[0].GroupManager.CreateLocalGroup(teamName, done));
        var id = members[0].GroupManager.LocalGroup!.GroupEntityKey.Id;
        foreach (var member in members.Skip(1)) Succeed(done => member.GroupManager.JoinGroup(id, done));
        return members;
    }

    /// <summary>Runs an operation and all that it sets off; its completion must be called exactly once.</summary>
    protected (bool Success, string? Message, T? Result) Outcome<T>(Action<MultiplayerRequestResult<T>> operation)
        where T : class
    {
        List<(bool, string?, T?)> outcomes = [];
        operation((success, message, result) => outcomes.Add((success, message, result)));
        // Waiting for the background work as well as for the first answer lets a second, wrong
        // call of the completion arrive, so that Assert.Single can catch it.
        RunUntil(() => outcomes.Count > 0 && !Stage.Background.IsBusy);
        return Assert.Single(outcomes);
    }

    protected (bool Success, string? Message) Outcome(Action<MultiplayerRequestResult> operation)
    {
        var (success, message, _) = Outcome<object>(done => operation((ok, text) => done(ok, text, null)));
        return (success, message);
    }

    protected void Succeed(Action<MultiplayerRequestResult> operation)
    {
        var (success, message) = Outcome(operation);
        Assert.True(success, message);
    }

    protected T? Fetch<T>(Action<MultiplayerRequestResult<T>> operation) where T : class
    {
        var (success, message, result) = Outcome(operation);
        Assert.True(success, message);
        return result;
    }

    sealed class RoutineRunner : Component;
}
