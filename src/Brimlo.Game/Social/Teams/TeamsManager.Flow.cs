using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

// Joining from a team's cell: its details first, then the join, or a swap for a player who has a team.
public sealed partial class TeamsManager
{
    public void FlowJoinTeamCTA(BaseGroupData data)
    {
        _targetGroup = data;
        _teamsUi.DisplayGroupDetail(data, FlowJoinTeamExit);
    }

    public void FlowJoinTeamExit(bool exit)
    {
        if (!exit || _targetGroup is null) return;

        if (HasGroup())
        {
            FlowChangeGroupCTA();
            return;
        }
        JoinGroup(_targetGroup.ID, null);
        Core.EventManager.SendJoinTeam(_teamsUi._tabGroupSearch.IsActiveInTree ? "search" : "list");
    }

    public void FlowChangeGroupCTA()
    {
        if (_targetGroup is null || CopyOf(Groups.LocalGroup) is not { } current) return;

        _teamsUi.DisplaySwapTeam(current, _targetGroup, FlowChangeGroupExit);
    }

    public void FlowChangeGroupExit(bool exit)
    {
        if (exit && _targetGroup is not null) LeaveAndChangeGroup(_targetGroup);
    }
}
