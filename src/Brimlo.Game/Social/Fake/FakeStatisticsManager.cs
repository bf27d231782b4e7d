/*
 * Keeps the local player's statistics in a list and answers leaderboard requests with fixed rows,
 * both after the delay in FakeHelper.Reply. Updated statistics do not feed the leaderboard, whose
 * rows stay the same for any key or player.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Statistics;

namespace Brimlo.Game.Social.Fake;

public sealed class FakeStatisticsManager(Component routineRunner) : IStatisticsManager
{
    /// <summary>
    /// Must stay within the second block of rows, whose places run from 25 to 29.
    /// </summary>
    const int LocalIndex = 27;

    public List<KeyValuePair<string, int>> LocalClientStats { get; } = [];

    public static BackendLeaderboard CreateFakeLeaderboard(string statisticKey) =>
        new(statisticKey, Rows(first: 1, [100, 98, 97, 90, 88]), Rows(first: 25, [50, 49, 48, 47, 46]), LocalIndex);

    public void UpdateLocalClientStatistic(
        string leaderboardName, int value, MultiplayerRequestResult? completionCallback) => routineRunner.Reply(() =>
    {
        // A pair cannot be altered in place, so the old one is removed first; this keeps one entry
        // per name and moves it to the end.
        LocalClientStats.RemoveAll(statistic => statistic.Key == leaderboardName);
        LocalClientStats.Add(new(leaderboardName, value));
        completionCallback?.Invoke(true, "");
    });

    public void RequestLeaderboardValue(
        string statisticKey,
        string? currentPlayerBackendId,
        MultiplayerRequestResult<BackendLeaderboard>? completionCallback) =>
        routineRunner.Reply(() => completionCallback?.Invoke(true, "", CreateFakeLeaderboard(statisticKey)));

    /// <summary>
    /// Places count up from first: with first 25, the third value, 48, gets place 27 and the name
    /// "27 place".
    /// </summary>
    static List<BackendLeaderboardEntity> Rows(int first, int[] values) =>
    [
        .. values.Select((value, i) =>
            new BackendLeaderboardEntity($"{first + i} place", value, first + i, "fake-leaderboard-id")),
    ];
}
