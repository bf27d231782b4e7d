using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

/// <summary>Asks a player who has a team whether to leave it for another.</summary>
public sealed class PopupGroupChange : PopupBase
{
    public required Label _currentGroupName { get; init; }
    public required Image _currentGroupIcon { get; init; }
    public required Label _newGroupName { get; init; }
    public required Image _newGroupIcon { get; init; }

    public void Init(GroupData currentGroupData, BaseGroupData newGroupData)
    {
        _currentGroupName.Text = currentGroupData.Name;
        _newGroupName.Text = newGroupData.Name;
    }
}
