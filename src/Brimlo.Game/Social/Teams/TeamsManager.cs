using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Social.Teams;

/// <summary>
/// The teams feature: the local copy of the player's team, the operations that the screens ask for, and the chat
/// channel. It lives beside the tab's page, not on it, so that the chat keeps running behind other tabs.
/// </summary>
public sealed partial class TeamsManager : Component, ITeamsManager
{
    public const string TeamJoinCountKey = "TeamJoinCunt";

    const int MapTab = (int)GameManager.Feature.map;
    const int TeamTab = (int)GameManager.Feature.team;

    DateTime _lastTeamRefresh = DateTime.MinValue;
    BaseGroupData? _targetGroup;

    public required TeamsUI _teamsUi { get; init; }
    public required PopupTeamsUnlocked popupTeamsUnlocked { get; init; }
    public required ChatTabBehaviour ChatTabBehaviour { get; init; }
    public required PopupPlayerName NamePopup { get; init; }

    /// <summary>Raised after every fetch of the local team and after a successful create or join.</summary>
    public event Action? OnRefreshGroup;

    public event Action? OnRefreshCustomSharedData;

    /// <summary>The screens' copy of the player's team; null while there is none.</summary>
    public GroupData? LocalGroup { get; set; }

    /// <summary>Only a UI switch of the admin panel: the server decides who may remove whom.</summary>
    public bool IsAdmin { get; set; }

    public int TeamJoinCount
    {
        get => Preferences.Current.GetInt(TeamJoinCountKey);
        set => Preferences.Current.SetInt(TeamJoinCountKey, value);
    }

    public static TeamsManager Instance =>
        MultiplayerManager.Instance.TeamsManager as TeamsManager
        ?? throw new InvalidOperationException("The scene has no teams manager.");

    public static IBackendManager BackendManager => MultiplayerManager.BackendManager;

    static IGroupManager Groups => MultiplayerManager.GroupManager;

    static CoreGameManager Core => CoreGameManager.Instance;

    public bool HasGroup() => Groups.HasLocalGroup;

    public void Refresh()
    {
        if (!_teamsUi.LockedScreen.CanAccessMultiplayer()) return;

        if (MultiplayerManager.Instance.NicknameState != DisplayNameState.Set)
        {
            NamePopup.AskFirstName(NickNameSet);
            return;
        }
        _teamsUi.Display();
    }

    public void Close() => _teamsUi.Hide();

    public void NickNameSet(bool set)
    {
        MultiplayerManager.Instance.NickNameSet(set);
        if (set) Refresh();
        else ButtonFooterManager.Instance.SelectButton(MapTab);
    }

    public void ShowPopupTeamsUnlocked()
    {
        if (MultiplayerManager.Instance.NicknameState == DisplayNameState.Set) return;

        popupTeamsUnlocked.Setup(accepted =>
        {
            if (accepted) ButtonFooterManager.Instance.SelectButton(TeamTab);
        });
    }

    public void DeleteAllGroups()
    {
        if (!IsRunning) Log.Error("Group deletion can only be used in play mode");
    }

    public void DeleteCurrentGroup() => Groups.DeleteCurrentGroup();

    public void SetupWindow() { }

    public void SetupWindowNoGroup() { }

    // The chat tab sits on a page that other tabs switch off, so the core's frame pumps its connection instead.
    protected override void OnCreated()
    {
        OnRefreshGroup += RebuildLocalGroup;
        CoreGameManager.TeamChatTab = ChatTabBehaviour;
    }

    void RebuildLocalGroup()
    {
        LocalGroup = CopyOf(Groups.LocalGroup);
        _teamsUi.FollowTeam();

        // The demands are new copies now: the rows and the reclaim button must point at these.
        ChatTabBehaviour.LivesGivingManager.Setup();
    }

    static GroupData? CopyOf(BackendGroup? group) => group is { GroupName.Length: > 0 } ? new GroupData(group) : null;
}
