using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

/// <summary>Asks before a team's co-leader changes.</summary>
public sealed class PopupGroupRoleConfirm : PopupBase
{
    const string Highlight = "<color=#027CF0>";
    const string Plain = "<color=#ffffff>";

    public required Label _textBody { get; init; }

    public void Init(GroupPlayerData oldLeader, GroupPlayerData newLeader) => _textBody.Text =
        $"Change Co-Leader from {Highlight}{Inert(oldLeader.Name)}{Plain}"
        + $" to {Highlight}{Inert(newLeader.Name)}{Plain} ?";

    // The names are players' own words among tags, so a bracket of theirs must not open one.
    static string Inert(string name) => name.Replace('<', '\u2039');
}
