using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Leaderboard;

/// <summary>The leaderboard tab: players by level, in their country or the world, or teams by team level.</summary>
public sealed partial class LeaderBoardManager : Widget, ILeaderBoardManager
{
    public const int CountryArea = ILeaderBoardManager.CountryArea;
    public const int WorldArea = ILeaderBoardManager.WorldArea;

    const string UnresolvedCountry = "DEFAULT";
    const int MapTab = (int)GameManager.Feature.map;

    public enum LeaderboardMode
    {
        Player = 0,
        Team = 1,
        Friends = 2,
    }

    int _area = WorldArea;
    string _countryName = "";

    /// <summary>A country code that the scene fixes in advance, or "DEFAULT" to take the device's.</summary>
    public string _country { get; set; } = UnresolvedCountry;

    public LeaderboardMode Mode { get; private set; }

    public required LeaderboardUI _leaderboardUI
    {
        get;
        init
        {
            field = value;
            value._leaderboardManager = this;
        }
    }

    public EnumLogLevel LogLevel { get; init; } = EnumLogLevel.disabled;

    /// <summary>The label that names the player's country.</summary>
    public required Label _textLocalCountry { get; init; }

    /// <summary>The backend to ask for boards: the online facade's, unless a test gives another.</summary>
    public Func<IBackendManager> Backend { get; set; } = () => MultiplayerManager.BackendManager;

    /// <summary>
    /// Opens a name popup for a free first choice and calls back with whether a name was chosen, in place of the game
    /// manager's. In a scene without either, the boards show the name that the player was given.
    /// </summary>
    public Action<Action<bool>>? AskForNickname { get; set; }

    public string _localLeaderboardParsed => StatisticNames.CountryLevel(_country);

    public DisplayNameState NicknameState => MultiplayerManager.Instance.NicknameState;

    public int Area => _area;

    /// <summary>The local team, or none while the player has none or the backend is not there.</summary>
    internal BackendGroup? LocalGroup => Backend() is { InitStatus: InitStatus.Initialized, GroupManager: var groups }
        && groups.HasLocalGroup
            ? groups.LocalGroup
            : null;

    public string GetLeaderboard(int area)
    {
        if (area == WorldArea) return MultiplayerManager.LEVELGLOBAL_STATISTIC_KEY;

        ResolveCountry();
        return _localLeaderboardParsed;
    }

    public void SetPlayerMode() => ChangeMode(LeaderboardMode.Player);

    public void SetTeamMode() => ChangeMode(LeaderboardMode.Team);

    public void SetFriendsMode() => ChangeMode(LeaderboardMode.Friends);

    internal void Trace(string line)
    {
        if (LogLevel != EnumLogLevel.disabled) Log.Info("[leaderboard] " + line);
    }

    protected override void OnEnabled()
    {
        ResolveCountry();
        _textLocalCountry.Text = _countryName.ToUpperInvariant();
        Mode = LeaderboardMode.Player;
        _leaderboardUI.ShowMode(Mode);
        _leaderboardUI.SetArea(_area);
    }

    // The rows of a board that came after the tab was left would wait there, unseen and never slid in.
    protected override void OnDisabled() => _requests++;

    // Each clearing takes the panel of the mode in force: the one left, then the one opened.
    void ChangeMode(LeaderboardMode mode)
    {
        _leaderboardUI.ClearEntries();
        Mode = mode;
        _leaderboardUI.ClearEntries();
        _leaderboardUI.ShowMode(mode);
        if (mode == LeaderboardMode.Player) _leaderboardUI.SetArea(_area);
        Refresh();
    }

    void ResolveCountry()
    {
        if (_country != UnresolvedCountry) return;

        var device = CoreGameManager.Instance.DeviceManager;
        _country = device.GetDeviceCountryCode();
        // Without a region the board is everyone's who has none, and no country's name fits it.
        _countryName = _country.Length == 0 ? "Country" : device.GetDeviceCountryName();
    }

    static void BackToMap() => ButtonFooterManager.Instance.SelectButton(MapTab);

    static Action<Action<bool>>? NamePopup() => GameManager.Required.OnlineNamePopup is { } names
        ? names.AskFirstName
        : null;
}
