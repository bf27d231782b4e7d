/*
 * Kills a server process again and again while players write to it, and checks at the next start
 * that the acknowledged writes are still there. Each round starts a new process on the same
 * database, logs the writers in, compares their stored levels with the acknowledged array and lets
 * Climb raise them until the kill. The array lives across the rounds as the test's own record of
 * what the server confirmed. At the end SQLite checks the file itself.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Brimlo.Protocol.Teams;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Brimlo.Server.Tests.Storage;

public sealed class KillTests : IDisposable
{
    const int Kills = 20;
    const int Writers = 4;

    readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brimlo-kill-");

    string DatabasePath => Path.Combine(_folder.FullName, "server.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_server_killed_under_writes_loses_none_that_it_acknowledged()
    {
        // Slot i is written only by the climbing of writer i, one call at a time, so no lock is
        // needed.
        var acknowledged = new int[Writers];
        var random = new Random(1);
        // Round 20 comes after the 20 rounds with writes: it only checks what the last of them
        // left, then breaks out.
        for (var round = 0; round <= Kills; round++)
        {
            using var server = StartServer();
            Task[] writing = [];
            try
            {
                var address = await AddressOf(server).WaitAsync(TimeSpan.FromMinutes(1));
                var players = await Task.WhenAll(
                    Enumerable.Range(0, Writers).Select(i => TestPlayer.LogIn(address, $"writer {i}")));
                var team = await players[0].Team() ?? await FormTeam(players);

                // The write under way may have been stored without being acknowledged; no more than that.
                var stored = players.Select(player => player.Login.Player.Statistics.Values.SingleOrDefault());
                Assert.All(stored, (level, i) => Assert.InRange(level, acknowledged[i], acknowledged[i] + 1));
                Assert.Equal(stored.Sum(), team.TeamLevel);
                if (round == Kills) break;

                // One acknowledged climb for each writer comes first, so every round with writes
                // adds something that the next must find, however short the delay.
                await Task.WhenAll(players.Select((player, i) => Climb(player, i, once: true)));
                writing = [.. players.Select((player, i) => Climb(player, i, once: false))];
                await Task.Delay(random.Next(10, 60));
            }
            finally
            {
                server.Kill();
                await server.WaitForExitAsync();
            }

            // A writer ends by losing its connection, never by an answer from the server.
            foreach (var writer in writing)
            {
                var end = await Record.ExceptionAsync(() => writer);
                // A null StatusCode means that no HTTP answer arrived; an error status from the
                // server would fail here.
                Assert.True(end is HttpRequestException { StatusCode: null } or SocketException, end?.ToString());
            }
        }

        // Without pooling the file is closed on disposal, so that the folder can be deleted
        // afterwards.
        using var db = new SqliteConnection($"Data Source={DatabasePath};Pooling=false");
        Assert.Equal("ok", db.ExecuteScalar<string>("PRAGMA integrity_check"));
        Assert.Empty(db.Query("PRAGMA foreign_key_check"));

        async Task Climb(TestPlayer player, int index, bool once)
        {
            do
            {
                // Asks for one above the acknowledged level, not the stored one: if a kill left 8
                // stored but only 7 acknowledged, 8 is asked for again and the record catches up.
                // A failed call throws before the increment, so the record never runs ahead.
                await player.Reach(acknowledged[index] + 1);
                acknowledged[index]++;
            }
            while (!once);
        }
    }

    static async Task<TeamReply> FormTeam(TestPlayer[] players)
    {
        var team = await players[0].Found("Survivors");
        await Task.WhenAll(players.Skip(1).Select(player => player.Join(team)));
        return team;
    }

    Process StartServer() => Process.Start(new ProcessStartInfo(
        "dotnet", [typeof(LocalServer).Assembly.Location, "--urls", "http://127.0.0.1:0", "--database", DatabasePath])
    {
        RedirectStandardOutput = true,
    })!;

    /// <summary>
    /// The server is started on port 0, so the port it really got is known only from its output.
    /// The output ends when the process does, which leads to the exception.
    /// </summary>
    static async Task<string> AddressOf(Process server)
    {
        while (await server.StandardOutput.ReadLineAsync() is { } line)
        {
            if (Regex.Match(line, @"http://127\.0\.0\.1:\d+") is { Success: true } address) return address.Value;
        }

        throw new InvalidOperationException("The server ended before it listened.");
    }
}
