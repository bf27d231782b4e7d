using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Social;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Leaderboard;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Gameplay.Director;

// The online facade, and the tabs' controllers that it is handed at start-up.
public partial class GameManager
{
    const int _leaderboardCount = 50;

    public MultiplayerManager MultiplayerManager { get => Started(field); private set; }

    public IBackendManager BackendManager => MultiplayerManager.BackendManager;

    /// <summary>The leaderboard tab, which the online facade is given.</summary>
    public LeaderBoardManager? LeaderBoardManager { get; init; }

    /// <summary>The teams tab; a scene without it has no teams.</summary>
    public ITeamsManager? TeamsManager { get; init; }

    /// <summary>The popup in which the player chooses a nickname.</summary>
    public PopupPlayerName? OnlineNamePopup { get; init; }

    void StartOnline()
    {
        MultiplayerManager = new MultiplayerManager(this, Events.GetInstallationId(), () => RealLevel);
        MultiplayerManager.BackendStatusChanged += ButtonFooterManager.Instance.UpdateMultiplayerButtons;
        MultiplayerManager.Init(LeaderBoardManager, TeamsManager, _leaderboardCount);
    }
}
