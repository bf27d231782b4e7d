using Brimlo.Game.Social.Backend;

namespace Brimlo.Game.Social.Statistics;

/// <summary>Writes the local player's statistics and reads leaderboards.</summary>
public interface IStatisticsManager
{
    List<KeyValuePair<string, int>> LocalClientStats { get; }

    void UpdateLocalClientStatistic(string leaderboardName, int value, MultiplayerRequestResult? completionCallback);

    /// <param name="currentPlayerBackendId">The account that the second half of the board is centred on.</param>
    void RequestLeaderboardValue(
        string statisticKey,
        string? currentPlayerBackendId,
        MultiplayerRequestResult<BackendLeaderboard>? completionCallback);
}
