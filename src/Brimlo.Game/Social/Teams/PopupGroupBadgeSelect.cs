using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Social.Teams;

/// <summary>The choice of a team's badge, which the server does not keep yet.</summary>
public sealed class PopupGroupBadgeSelect : PopupBase
{
    public required Label _textID { get; init; }
    public required Label _textValue { get; init; }

    public void Init(int id, float value) { }
}
