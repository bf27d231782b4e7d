using Brimlo.Engine.UI;

namespace Brimlo.Game.Social.Teams;

/// <summary>Beside a member's cell, the way to remove them. The server lets only the team's founder do it.</summary>
public sealed class TeamAdminPopover : Widget
{
    public GroupUserCell? currentCell { get; private set; }

    public void Show(GroupUserCell selectedCell)
    {
        currentCell = selectedCell;
        Node.SetActive(true);
        Node.Position = selectedCell.Node.Position;
    }

    public void Hide()
    {
        currentCell = null;
        Node.SetActive(false);
    }

    public void KickSelectedPlayer()
    {
        if (currentCell?.playerData is { } player) TeamsManager.Instance.KickPlayer(player.ID, null);
        Hide();
    }

    protected override void OnCreated() => Node.SetActive(false);
}
