namespace Brimlo.Game.Social;

/// <summary>What the rest of the game asks of the leaderboard tab.</summary>
public interface ILeaderBoardManager
{
    /// <summary>The area of the player board of the player's country.</summary>
    const int CountryArea = 0;

    /// <summary>The area of the player board of the whole world.</summary>
    const int WorldArea = 1;

    /// <summary>The statistic behind the player board of an area.</summary>
    string GetLeaderboard(int area);

    /// <summary>The tab has been selected.</summary>
    void Refresh();

    /// <summary>The tab has been left.</summary>
    void Close();
}
