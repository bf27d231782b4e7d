/*
 * Builds the popups for changing a team: its settings, its badge and a member's role. Edit also
 * builds the badge popup, because the settings popup opens it, while RoleConfirm stands apart and
 * is called by TeamScreens. The popups here hold the values and the rules; this code gives them
 * labels to write to and turns clicks into calls on them.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Social.Teams;

/// <summary>The popups of a team's settings, its badge and its roles.</summary>
static class TeamSettingsLayout
{
    public static PopupGroupEdit Edit(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Team settings", "Team settings", height: 1300);
        // Built under the same parent as the settings and not inside their frame, so it is a popup
        // in its own right. It must exist before PopupGroupEdit, which takes its _popUp.
        var badge = Badge(parent);
        var name = frame.Add(Ui.Heading("", 60).Verbatim().At(Anchor.Top, 0, -230));
        var description = frame.Add(Ui.Field("Description", 80).Named("Team description").At(Anchor.Top, 0, -360));
        var type = Ui.Title("", 56).Outlined(Palette.Neutral.Line).Wide(260);
        var level = Ui.Title("", 56).Outlined(Palette.Neutral.Line).Wide(260);
        // The arrows are made here but get their clicks only after the popup exists, since they
        // call its methods.
        var (typeDown, typeUp) = (Step(Icons.Back, "Previous type"), Step(Icons.Next, "Next type"));
        var (levelDown, levelUp) = (Step(Icons.Minus, "Lower level"), Step(Icons.Plus, "Higher level"));
        frame.Add(Ui.Well().Sized(780, 420).At(0, -30)).Holding(
            Ui.Heading("Type", 44).At(0, 150), typeDown.At(-260, 70), type.At(0, 70), typeUp.At(260, 70),
            Ui.Heading("Required level", 44).At(0, -40),
            levelDown.At(-260, -120), level.At(0, -120), levelUp.At(260, -120));
        var badgeButton = frame.Add(Ui.Button(Palette.Special, Icons.Shield, "Badge").Sized(420, 130)
            .At(Anchor.Bottom, 0, 340));
        var save = frame.Add(Ui.Button(Palette.Go, "Save").Named("Save team settings").At(Anchor.Bottom, 0, 150));
        var popup = frame.Popup(new PopupGroupEdit
        {
            _popupBadges = badge._popUp,
            _textName = name,
            _inputDescription = description,
            _textGroupType = type,
            _textLevelRequired = level,
        }, save);
        // Each arrow passes a step of -1 or 1 and no target value. What happens at the first or
        // last type, or at the lowest level, is decided in PopupGroupEdit.
        typeDown.OnClick(() => popup.ChangeGroupType(-1));
        typeUp.OnClick(() => popup.ChangeGroupType(1));
        levelDown.OnClick(() => popup.ChangeLevelRequired(-1));
        levelUp.OnClick(() => popup.ChangeLevelRequired(1));
        badgeButton.OnClick(popup.ChangeBadge);
        // The button writes nothing itself. It closes the popup with true, and the receiver of
        // that answer has to act on it.
        save.OnClick(() => popup._popUp.Dismiss(true));
        return popup;
    }

    public static PopupGroupRoleConfirm RoleConfirm(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Role change", "New co-leader", height: 760);
        // The body's own colours include white, which needs the outlined face to read on paper.
        var body = frame.Add(Ui.Title("", 54).Wrapping().Sized(760, 240).At(0, 60));
        var proceed = frame.Add(Ui.Button(Palette.Go, "Confirm").Named("Confirm role").At(Anchor.Bottom, 0, 150));
        // The body starts empty and is given to the popup, which has to fill it, so that one popup
        // can word different role changes.
        var popup = frame.Popup(new PopupGroupRoleConfirm { _textBody = body }, proceed);
        proceed.OnClick(() => popup._popUp.Dismiss(true));
        return popup;
    }

    static PopupGroupBadgeSelect Badge(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Team badge", "Customize Badge", height: 900);
        // Three to a row, so the six badges below make two rows, and a seventh would start a third
        // and need more height.
        var grid = frame.Add(Ui.Grid(3, 200, 200).At(0, 60));
        Engine.Graphics.Picture[] badges =
            [Icons.Shield, Icons.Crown, Icons.Flag, Icons.Star, Icons.Trophy, Icons.Heart];
        foreach (var icon in badges) grid.Add(Ui.Card(Palette.Sand).Sized(200)).Holding(Ui.Icon(icon, 150));
        var proceed = frame.Add(Ui.Button(Palette.Go, "Next").Named("Badge proceed").At(Anchor.Bottom, 0, 150));
        var id = frame.Add(Ui.Note("", 32).At(Anchor.Bottom, -300, 60));
        // One label serves both members, so whichever text is written last is the one that shows.
        var popup = frame.Popup(new PopupGroupBadgeSelect { _textID = id, _textValue = id }, proceed);
        proceed.OnClick(() => popup._popUp.Dismiss(true));
        return popup;
    }

    /// <summary>
    /// The button shows only an icon, so the name given here is what tells the four arrows apart in
    /// the tree.
    /// </summary>
    static ToyButton Step(Engine.Graphics.Picture icon, string name) =>
        Ui.RoundButton(Palette.Neutral, icon, 110).Named(name);
}
