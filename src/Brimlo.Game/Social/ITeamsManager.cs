using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social;

/// <summary>What the rest of the game asks of the teams tab.</summary>
public interface ITeamsManager
{
    void GetLocalGroupContent(MultiplayerRequestResult<GroupData>? completion);

    void InitChat();

    /// <summary>The tab has been selected.</summary>
    void Refresh();

    /// <summary>The tab has been left.</summary>
    void Close();

    void ShowPopupTeamsUnlocked();
}
