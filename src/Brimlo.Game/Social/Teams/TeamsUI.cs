using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

/// <summary>The teams tab: the player's team and its chat, or the ways into a team, behind a level lock.</summary>
public sealed class TeamsUI : Component
{
    bool? _shownWithTeam;
    string? _shownTeam;

    public required Node TabWithTeam { get; init; }
    public required Node TabWithoutTeam { get; init; }
    public required MultiplayerLockedBehaviour LockedScreen { get; init; }
    public required IReadOnlyList<Label> _textsGroupName { get; init; }
    public required PopupGroupEdit _popupGroupEdit { get; init; }
    public required PopupGroupInfo _popupGroupInfo { get; init; }
    public required PopupGroupInfo _popupGroupDetail { get; init; }
    public required PopupGroupChange _popupGroupChange { get; init; }
    public required PopupBehavior _popupGroupJoinBonus { get; init; }
    public required Node _tabGroupSearch { get; init; }

    static TeamsManager _teamsManager => TeamsManager.Instance;

    static Social.Backend.IBackendManager _backendManager => MultiplayerManager.BackendManager;

    /// <summary>The name of the team that the player is in, or null without one.</summary>
    static string? CurrentTeam => _teamsManager.HasGroup() ? _backendManager.GroupManager.LocalGroup!.GroupName : null;

    public void Display()
    {
        bool hasTeam = _teamsManager.HasGroup();
        CoreGameManager.Instance.EventManager.SendOpenTeamsPage(hasTeam);
        _shownWithTeam = hasTeam;
        _shownTeam = CurrentTeam;
        if (hasTeam) foreach (var text in _textsGroupName) text.Text = _shownTeam!;

        // The strip that was shown goes first, so that its screens let go before the other's start.
        TabWithTeam.SetActive(false);
        TabWithoutTeam.SetActive(false);
        Node.SetActive(true);
        (hasTeam ? TabWithTeam : TabWithoutTeam).SetActive(true);
    }

    public void Hide()
    {
        Node.SetActive(false);
        _shownWithTeam = null;
    }

    /// <summary>Shows the team that the player is really in, after a kick, a deleted team or a failed swap.</summary>
    public void FollowTeam()
    {
        if (_shownWithTeam is null || !Node.IsActiveInTree || LockedScreen.Node.IsActive) return;

        var team = CurrentTeam;
        if (_shownWithTeam != (team is not null) || _shownTeam != team) Display();
    }

    public void DisplayGroupDetail(BaseGroupData groupData, Action<bool> onDismiss)
    {
        _popupGroupDetail._popUp.Display("", onDismiss, "Join");
        _popupGroupDetail.BaseInit(groupData);
    }

    public void DisplaySwapTeam(GroupData currentGroup, BaseGroupData newGroup, Action<bool> onDismiss)
    {
        _popupGroupChange._popUp.Display("", onDismiss, "Join");
        _popupGroupChange.Init(currentGroup, newGroup);
    }

    public void DisplayTeamEdit()
    {
        if (_backendManager.GroupManager.LocalGroup is not { GroupName.Length: > 0 } group) return;

        _popupGroupInfo._popUp.Display("", InfoExited, "Leave");
        _popupGroupInfo.Init(new GroupData(group));
    }

    public void InfoExited(bool leave)
    {
        if (!leave) return;

        _teamsManager.QuitGroup((success, message) =>
        {
            if (!success)
            {
                TeamMessages.Show(message);
                return;
            }
            _backendManager.GroupManager.LocalGroup = null;
            _teamsManager.LocalGroup = null;
            Display();
        });
    }

    public void EditFinished(bool save) => Log.Info(save ? "Save" : "Don't Save");

    public void CheckLivesInbox()
    {
        if (!_teamsManager.HasGroup()) _popupGroupJoinBonus.Display("");
    }
}
