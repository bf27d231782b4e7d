/*
 * Fills one row of a member list and passes taps on it to whoever built the list. Setup stores the
 * player's data and the callback, then writes the labels. TeamAdminPopover later reads playerData
 * from the tapped cell to know whom to remove.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

/// <summary>A member of a team, with their rank by level: a medal for the first three.</summary>
public sealed class GroupUserCell : Widget
{
    const int Medals = 3;

    public required Label _textPlayerName { get; init; }
    public required Label _textPlayerLevel { get; init; }
    public required Label _textPlayerHelps { get; init; }
    public required Label _textPlayerRank { get; init; }
    public required Node _textTitleAdmin { get; init; }
    public required Node _textTitleCoAdmin { get; init; }
    public required IReadOnlyList<Picture> _topRankingSprites { get; init; }
    public required Image _topRankingImage { get; init; }

    public GroupPlayerData? playerData { get; private set; }

    public Action<GroupUserCell>? OnClickCellCallback { get; private set; }

    /// <summary>
    /// The rank counts from zero and must not be negative. Ranks 0 to 2 take the picture at that
    /// index, so _topRankingSprites needs at least three; rank 3 hides the medal and shows "4".
    /// </summary>
    public void Setup(GroupPlayerData data, int rank, Action<GroupUserCell>? onClickCell)
    {
        (playerData, OnClickCellCallback) = (data, onClickCell);
        _textPlayerName.Text = data.Name;
        _textPlayerLevel.Text = $"{data.Level}";
        _textPlayerHelps.Text = "-";
        bool medal = rank < Medals;
        _topRankingImage.Node.SetActive(medal);
        if (medal) _topRankingImage.Picture = _topRankingSprites[rank];
        _textPlayerRank.Text = medal ? "" : $"{rank + 1}";
        // A role that this build does not know leaves the titles as they were.
        if (data.Role is PlayerRole.Admin or PlayerRole.CoAdmin or PlayerRole.Member)
        {
            _textTitleAdmin.SetActive(data.Role == PlayerRole.Admin);
            _textTitleCoAdmin.SetActive(data.Role == PlayerRole.CoAdmin);
        }
    }

    public void OnClickCell()
    {
        // Taps by anyone but an admin end here, before the callback is looked at, so a cell
        // without one throws only for an admin.
        if (!TeamsManager.Instance.IsAdmin) return;

        if (OnClickCellCallback is null) throw new InvalidOperationException("Missing callback on group user cell");
        OnClickCellCallback(this);
    }
}
