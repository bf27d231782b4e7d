/*
 * Shows the local team's members as rows and keeps them in step with TeamsManager. While enabled
 * it listens to OnRefreshGroup, and on enabling it also asks for a refresh; both paths end in
 * Setup. Setup writes the member count and has PopulatePlayerList rebuild the rows from nothing.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

/// <summary>The members of the player's team, the highest level first.</summary>
public sealed class MyTeamBehaviour : Widget
{
    public required Func<Element, GroupUserCell> _teamUserCellBehaviourTemplate { get; init; }
    public required Func<Element, GroupUserCell> _teamLocalPlayerCellBehaviourTemplate { get; init; }
    public required Element _usersCellsContainer { get; init; }
    public required IReadOnlyList<Label> _textMemberCount { get; init; }
    public required TeamAdminPopover _teamAdminPopover { get; init; }

    public void Setup(GroupData? backendGroup)
    {
        CleanUsersList();
        // With no team the rows are gone by now, but the count labels keep their last text.
        if (backendGroup is null) return;

        var count = $"{backendGroup.MemberCount()}/{backendGroup.MemberMaxCount}";
        foreach (var text in _textMemberCount) text.Text = count;
        PopulatePlayerList(backendGroup.Players);
    }

    public void CleanUsersList() => _usersCellsContainer.Node.DestroyChildren();

    public void PopulatePlayerList(List<GroupPlayerData> playerList)
    {
        CleanUsersList();
        var localId = MultiplayerManager.BackendManager.ClientManager.LocalClientBackendID;
        // The position in the list becomes the rank and so decides the medals. Nothing is sorted
        // here: the list must arrive in ranking order.
        foreach (var (index, player) in playerList.Index())
        {
            var template = player.ID == localId
                ? _teamLocalPlayerCellBehaviourTemplate
                : _teamUserCellBehaviourTemplate;
            template(_usersCellsContainer).Setup(player, index, OnOpenPopOver);
        }
        // The layout waits a frame after the rows are made instead of running in this call.
        StartRoutine(LayOutNextFrame());
    }

    public void OnOpenPopOver(GroupUserCell cell) => _teamAdminPopover.Show(cell);

    protected override void OnEnabled()
    {
        // Paired with the removal in OnDisabled. Without it, each reopening would add one more
        // handler and rebuild the list once more per refresh.
        TeamsManager.Instance.OnRefreshGroup += ShowLocalGroup;
        TeamsManager.Instance.RefreshTeamIfNeeded((_, _, group) => Setup(group));
    }

    protected override void OnDisabled() => TeamsManager.Instance.OnRefreshGroup -= ShowLocalGroup;

    // A kick answers with the team as it is now.
    void ShowLocalGroup() => Setup(TeamsManager.Instance.LocalGroup);

    IEnumerator<Wait> LayOutNextFrame()
    {
        yield return Wait.Frame;
        ChatTabBehaviour.RefreshLayoutGroupsImmediateAndRecursive(Node);
    }
}
