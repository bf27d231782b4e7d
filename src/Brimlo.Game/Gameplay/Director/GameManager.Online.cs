using Brimlo.Game.Social;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Gameplay.Director;

// The online tabs' controllers, handed to the online facade at start-up.
public partial class GameManager
{
    /// <summary>The teams tab; a scene without it has no teams.</summary>
    public ITeamsManager? TeamsManager { get; init; }

    /// <summary>The popup in which the player chooses a nickname.</summary>
    public PopupPlayerName? OnlineNamePopup { get; init; }
}
