/*
 * Shows a team's settings and lets the player step through its type and required level. Init keeps
 * the team object it is given, and each change is written straight to that object and then to its
 * label. Until Init has run, the change methods do nothing.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

/// <summary>A team's settings, changed in memory only: the server keeps none of these.</summary>
public sealed class PopupGroupEdit : PopupBase
{
    public required PopupBehavior _popupBadges { get; init; }
    public required Label _textName { get; init; }
    public required TextField _inputDescription { get; init; }
    public required Label _textGroupType { get; init; }
    public required Label _textLevelRequired { get; init; }

    public GroupData? ModifiedGroupData { get; private set; }

    public void Init(GroupData group)
    {
        // This is the caller's own object and not a copy, so edits show wherever else it is held.
        ModifiedGroupData = group;
        _textName.Text = group.Name;
        _inputDescription.Text = group.Description;
        _textGroupType.Text = $"{group.Type}";
        _textLevelRequired.Text = $"{group.RequiredLevel}";
    }

    public void ChangeBadge() => _popupBadges.Display("Customize Badge", ExitBadgePopup, "Next");

    public void ExitBadgePopup(bool exit) { }

    public void ChangeGroupType(int change)
    {
        if (ModifiedGroupData is not { } group) return;

        int count = Enum.GetValues<GroupType>().Length;
        // Wraps at both ends, and needs enum values that run from 0 without gaps. The second
        // addition handles C#'s negative remainders: with three types, 0 and a change of -1 give
        // -1, then 2, the last type.
        group.Type = (GroupType)((((int)group.Type + change) % count + count) % count);
        _textGroupType.Text = $"{group.Type}";
    }

    public void ChangeLevelRequired(int change)
    {
        if (ModifiedGroupData is not { } group) return;

        // Stops at zero and has no upper limit: 5 with a change of -10 gives 0.
        group.RequiredLevel = Math.Max(0, group.RequiredLevel + change);
        _textLevelRequired.Text = $"{group.RequiredLevel}";
    }
}
