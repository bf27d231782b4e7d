namespace Brimlo.Game.Social;

/// <summary>What the rest of the game asks of the leaderboard tab.</summary>
public interface ILeaderBoardManager
{
    /// <summary>The statistic behind the player board of an area: 0 is the country, 1 the world.</summary>
    string GetLeaderboard(int area);

    /// <summary>The tab has been selected.</summary>
    void Refresh();

    /// <summary>The tab has been left.</summary>
    void Close();
}
