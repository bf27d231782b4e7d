/*
 * Shows one team's details and, if wanted, its members. BaseInit starts from the little that a
 * list knows, writes the name and fetches the full team, then hands it to Init; a caller that
 * already has the full data can call Init directly. The popup closes with true when the player
 * chooses to join and with false when the team could not be fetched.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

/// <summary>A team's details and members: the player's own, or one to join.</summary>
public sealed class PopupGroupInfo : PopupBase
{
    public required Element PlayerListContainer { get; init; }
    public required Func<Element, GroupUserCell> TemplatePlayer { get; init; }
    public required Node _loading { get; init; }
    /// <summary>
    /// When false, Init fills the labels and leaves the member list untouched.
    /// </summary>
    public bool _displayUserList { get; init; } = true;
    public required Label _textGroupName { get; init; }
    public required Label _textGroupDescription { get; init; }
    public required Label _textGroupCount { get; init; }
    public required Label _textGroupLevel { get; init; }
    public required Label _textGroupWeeklyHelps { get; init; }
    public required Label _textGroupRequiredLevel { get; init; }
    public required Label _textGroupType { get; init; }

    /// <summary>Shows what the list knows of a team at once, then fetches the rest.</summary>
    public void BaseInit(BaseGroupData groupData)
    {
        _textGroupName.Text = groupData.Name;
        // Members of a team shown earlier are removed before the request, so they do not stand
        // under the new name while it runs.
        ClearPlayerList();
        _loading.SetActive(true);
        TeamsManager.Instance.GetGroupContent(groupData.ID, (success, message, group) =>
        {
            // An answer that reports success but carries no team is treated as a failure too.
            if (!success || group is null)
            {
                // A team that has gone cannot be joined: the popup closes on the reason.
                _popUp.Dismiss(false);
                TeamMessages.Show(message);
                return;
            }
            Init(group);
            _loading.SetActive(false);
        });
    }

    public void Init(GroupData groupData)
    {
        // Also needed when Init is called without BaseInit, where nothing else would hide the
        // loading sign.
        _loading.SetActive(false);
        _textGroupName.Text = groupData.Name;
        // The stand-in that every team carries means nothing to a player.
        _textGroupDescription.Text =
            groupData.Description == GroupData.PlaceholderDescription ? "" : groupData.Description;
        _textGroupCount.Text = $"{groupData.MemberCount()}/{groupData.MemberMaxCount}";
        _textGroupLevel.Text = $"{groupData.Level}";
        _textGroupWeeklyHelps.Text = $"{groupData.WeeklyHelps}";
        _textGroupRequiredLevel.Text = $"{groupData.RequiredLevel}";
        _textGroupType.Text = $"{groupData.Type}";
        if (_displayUserList) PopulatePlayerList(groupData.Players);
    }

    public void PopulatePlayerList(List<GroupPlayerData> players)
    {
        ClearPlayerList();
        PrintLogLevel("[PlaceHolder] Populate group list");
        PrintLogLevel(players.Count);
        foreach (var (index, player) in players.Index())
        {
            PrintLogLevel($"[PlaceHolder] {player.Name}");
            var cell = TemplatePlayer(PlayerListContainer);
            // The index serves as the rank, so the list's order decides the medals. The empty
            // callback matters: GroupUserCell throws on an admin's tap if it has none, and here a
            // tap should simply do nothing.
            cell.Setup(player, index, _ => { });
            // Asks for the last place among the siblings, so the cells follow the order of the
            // list.
            cell.Node.SiblingIndex = int.MaxValue;
        }
    }

    public void ClearPlayerList() => CellLists.Clear(PlayerListContainer.Node);

    /// <summary>
    /// Only closes the popup with a positive answer; the joining itself is not done here.
    /// </summary>
    public void JoinGroup() => _popUp.Dismiss(true);
}
