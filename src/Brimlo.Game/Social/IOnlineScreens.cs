using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social;

/// <summary>What <see cref="MultiplayerManager"/> asks of the leaderboard tab.</summary>
public interface ILeaderBoardManager
{
    /// <summary>The statistic behind the player board of an area: 0 is the country, 1 the world.</summary>
    string GetLeaderboard(int area);
}

/// <summary>What <see cref="MultiplayerManager"/> asks of the teams tab.</summary>
public interface ITeamsManager
{
    void GetLocalGroupContent(MultiplayerRequestResult<GroupData>? completion);

    void InitChat();
}
