using Brimlo.Engine.UI;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

/// <summary>A team that the player may join, from the list or a search.</summary>
public sealed class TeamCellBehaviour : Widget
{
    public required Label TeamName { get; init; }
    public required Label TeamMembersCount { get; init; }
    public required Image TeamIcon { get; init; }

    /// <summary>Named after the team, so that a script can pick one team among many.</summary>
    public required Button JoinButton { get; init; }

    public string backendGroupId { get; private set; } = "";

    public BaseGroupData? Data { get; private set; }

    public void Setup(GroupData group) => Show(group);

    public void Setup(DistantGroupData group) => Show(group);

    public void OnClickJoin()
    {
        if (Data is not null) TeamsManager.Instance.FlowJoinTeamCTA(Data);
    }

    void Show(BaseGroupData group)
    {
        (backendGroupId, Data) = (group.ID, group);
        TeamName.Text = group.Name;
        TeamMembersCount.Text = $"{group.MemberCount()}/{MultiplayerManager.DefaultTeamSize}";
        TeamIcon.Picture = group.IconSprite;
        JoinButton.Node.Name = "Join " + group.Name;
    }
}
