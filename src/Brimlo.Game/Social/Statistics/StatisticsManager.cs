/*
 * Sends the local player's statistics to the server one at a time, and puts leaderboards together
 * from two requests. Writes run as a server function through the manager. Reads ask the client for
 * the top rows and the surrounding rows, and the callback gets one BackendLeaderboard once both
 * are in.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Protocol.Backend;
using Brimlo.Providers.Backend;

namespace Brimlo.Game.Social.Statistics;

/// <param name="leaderboardSize">The entries asked for in each half of a board.</param>
public sealed class StatisticsManager(BackendManager manager, BackendClient client, int leaderboardSize)
    : IStatisticsManager
{
    public List<KeyValuePair<string, int>> LocalClientStats
    {
        get
        {
            CheckInitStatus(throwError: true);
            // A new list, so a caller that edits it does not touch the player's own statistics.
            return [.. manager.ClientManager.LocalClient.statistics];
        }
    }

    public void UpdateLocalClientStatistic(
        string leaderboardName, int value, MultiplayerRequestResult? completionCallback)
    {
        CheckInitStatus(throwError: true);
        var args = new UpdatePlayerStatisticsArgs([new(leaderboardName, value)]);
        // The team's level is written with the id of the team's dummy account; the list holds one
        // statistic, at index 0.
        if (manager.GroupManager.LocalGroup is { } group && leaderboardName == manager.GroupManager.GroupLevelStatName)
            args = args with { DummyBackendId = group.DummyBackendId, StatIndex = 0 };

        manager.CallServerFunction(
            FunctionNames.UpdatePlayerStatistics,
            args,
            (success, message) => completionCallback?.Invoke(success, success ? null : message));
    }

    public void RequestLeaderboardValue(
        string statisticKey,
        string? currentPlayerBackendId,
        MultiplayerRequestResult<BackendLeaderboard>? completionCallback)
    {
        CheckInitStatus(throwError: true);
        BoardReply? top = null, around = null;
        var errorReported = false;
        client.GetTop(statisticKey, leaderboardSize, half => Store(ref top, half), Fail);
        client.GetAround(statisticKey, currentPlayerBackendId, leaderboardSize, half => Store(ref around, half), Fail);

        // The halves may come in either order. slot refers to top or around itself, so the second
        // to arrive finds both filled and completes the board.
        void Store(ref BoardReply? slot, BoardReply half)
        {
            slot = half;
            if (top is null || around is null) return;

            var board = new BackendLeaderboard(statisticKey, top, around, manager.ClientManager.LocalClient);
            completionCallback?.Invoke(true, "", board);
        }

        void Fail(string message)
        {
            // When both requests fail, the caller hears of the first only.
            if (errorReported) return;

            errorReported = true;
            completionCallback?.Invoke(false, message, null);
        }
    }

    public bool CheckInitStatus(bool throwError)
    {
        if (throwError) manager.CheckInitStatus();
        return manager.InitStatus == InitStatus.Initialized;
    }
}
