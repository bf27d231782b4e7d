/*
 * Builds the popups of the teams tab: team details, the swap of teams, the unlock notice, the join
 * bonus and the message hint. Each method creates a frame under the given parent, fills it, has
 * the frame make the popup around its proceed button, and only then attaches the click, since the
 * handler needs the finished popup. Most of these buttons just close the popup with true and leave
 * the consequence to whoever receives that answer. TeamScreens builds them all once and hands them
 * to the chat tab, TeamsUI and TeamsManager.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Social.Teams;

/// <summary>The popups of the teams tab.</summary>
static class TeamPopupsLayout
{
    /// <summary>A team's details and members, with a button that joins or leaves it.</summary>
    public static PopupGroupInfo Info(Node parent, string name, Tone proceedTone)
    {
        // TeamScreens calls this twice, once for the player's own team and once for a team to look
        // at, so nothing in here may assume which of the two it builds.
        var frame = PopupFrame.Create(parent, name, "Team", height: 1500);
        var title = frame.Add(Ui.Heading("", 60).Verbatim().At(Anchor.Top, 0, -220));
        var description = frame.Add(Ui.Body("", 42).Verbatim().At(Anchor.Top, 0, -300));
        var (count, level, helps, required, type) = (Value(), Value(), Value(), Value(), Value());
        frame.Add(Ui.Well().Sized(780, 300).At(Anchor.Top, 0, -510)).Holding(
            Fact(Icons.Team, "Members", count, -240, 70), Fact(Icons.Star, "Level", level, 0, 70),
            Fact(Icons.Heart, "Weekly helps", helps, 240, 70), Fact(Icons.Lock, "Required level", required, -120, -75),
            Fact(Icons.Flag, "Type", type, 120, -75));
        var list = frame.Add(Ui.List(spacing: 12).Named("Team members").Sized(800, 520).At(Anchor.Top, 0, -950));
        var loading = frame.Add(Ui.Spinner().At(Anchor.Top, 0, -950));
        // The node's name is made from the popup's, giving "My team proceed" and "Team details
        // proceed", so the two buttons can be told apart.
        var proceed = frame.Add(Ui.Button(proceedTone, "Join").Named(name + " proceed").At(Anchor.Bottom, 0, 150));
        var popup = frame.Popup(new PopupGroupInfo
        {
            PlayerListContainer = list.Content,
            TemplatePlayer = MembersLayout.OtherCell,
            _loading = loading.Node,
            _textGroupName = title,
            _textGroupDescription = description,
            _textGroupCount = count,
            _textGroupLevel = level,
            _textGroupWeeklyHelps = helps,
            _textGroupRequiredLevel = required,
            _textGroupType = type,
        }, proceed);
        // The popup's own JoinGroup handles the press, where the other popups here dismiss
        // themselves directly.
        proceed.OnClick(popup.JoinGroup);
        return popup;
    }

    public static PopupGroupChange Change(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Change team", "Change team?", height: 900);
        // The current team stands on the left at -240 and the new one on the right at 240, with
        // the arrow between them. The labels and icons handed to the popup must keep to those
        // sides, or the arrow points the wrong way.
        var (currentIcon, newIcon) = (Ui.Icon(Icons.Shield, 190), Ui.Icon(Icons.Shield, 190));
        var (current, next) = (TeamName(), TeamName());
        frame.Add(Ui.Body("You will leave your team for another.", 44).Wrapping().Sized(740, 120)
            .At(Anchor.Top, 0, -230));
        frame.Add(Ui.Well().Sized(780, 330).At(0, -20)).Holding(
            currentIcon.At(-240, 40), current.At(-240, -110),
            Ui.Icon(Icons.Next, 110).At(0, 40),
            newIcon.At(240, 40), next.At(240, -110));
        var proceed = frame.Add(Ui.Button(Palette.Go, "Join").Named("Change team proceed").At(Anchor.Bottom, 0, 150));
        var popup = frame.Popup(new PopupGroupChange
        {
            _currentGroupName = current,
            _currentGroupIcon = currentIcon,
            _newGroupName = next,
            _newGroupIcon = newIcon,
        }, proceed);
        // True stands for consent. TeamsManager.FlowChangeGroupExit starts the swap only on true,
        // so any other way of closing must not give it.
        proceed.OnClick(() => popup._popUp.Dismiss(true));
        return popup;
    }

    public static PopupTeamsUnlocked Unlocked(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Teams unlocked", "Teams Unlocked", height: 1000);
        frame.Add(Ui.Rays(560).At(0, 160));
        frame.Add(Ui.Icon(Icons.Team, 300).At(0, 160).Also(new Bob()));
        var texts = frame.Add(Ui.Body("Join a team to chat with team mates and send each other lives!", 48)
            .Wrapping().Sized(740, 200).At(0, -110));
        var proceed = frame.Add(Ui.Button(Palette.Go, "Show me!!!").Named("Show teams").At(Anchor.Bottom, 0, 150));
        var popup = frame.Popup(new PopupTeamsUnlocked { texts = texts.Node }, proceed);
        proceed.OnClick(() => popup._popUp.Dismiss(true));
        return popup;
    }

    /// <summary>The bonus that a first team brings.</summary>
    public static PopupBehavior JoinBonus(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Join bonus", "Join a team", height: 900);
        frame.Add(Ui.Icon(Icons.CoinsBag, 260).At(0, 130).Also(new Pulse()));
        // The 100 is written into the text by hand. It has to match FirstJoinBonus in
        // TeamsManager, which is the amount really added.
        frame.Add(Ui.Body("Join your first team<br>and get 100 <sprite index=0>!", 48).Wrapping().Sized(740, 150)
            .At(0, -90));
        var proceed = frame.Add(Ui.Button(Palette.Go, "OK").Named("Join bonus proceed").At(Anchor.Bottom, 0, 150));
        var popup = frame.Popup(new PlainPopup(), proceed);
        proceed.OnClick(() => popup._popUp.Dismiss(true));
        // PlainPopup is private to this class, so the caller gets the PopupBehavior beneath it.
        return popup._popUp;
    }

    /// <summary>The hint of a message that cannot be sent; its title says why.</summary>
    public static PopupBehavior MessageHint(Node parent)
    {
        // The title is left empty because ChatTabBehaviour holds the two reasons, too short and
        // too long, and one popup serves both.
        var frame = PopupFrame.Create(parent, "Message hint", "", height: 620);
        frame.Add(Ui.Icon(Icons.Chat, 200).At(0, 40));
        var proceed = frame.Add(Ui.Button(Palette.Go, "OK").Named("Message hint proceed").At(Anchor.Bottom, 0, 150));
        var popup = frame.Popup(new PlainPopup(), proceed);
        proceed.OnClick(() => popup._popUp.Dismiss(true));
        return popup._popUp;
    }

    /// <summary>
    /// Makes a new label on each call, as every fact needs one of its own. Fact later narrows the
    /// width from 220 to 140 to leave room for the icon.
    /// </summary>
    static Label Value() => Ui.Title("", 52).Outlined(Palette.Neutral.Line).Wide(220);

    static Label TeamName() => Ui.Heading("", 46).Verbatim().Wide(300);

    /// <summary>
    /// The box size sets the grid in Info. Three boxes of 240 at -240, 0 and 240 touch without
    /// overlapping and fill 720 of the well's 780. The rows at 70 and -75 lie 145 apart, 5 more
    /// than the height of 140. The caption also names the box.
    /// </summary>
    static Element Fact(Engine.Graphics.Picture icon, string caption, Label value, float x, float y) =>
        Ui.Box(caption).Sized(240, 140).At(x, y).Holding(
            Ui.Icon(icon, 60).At(-70, 36), value.Wide(140).At(40, 36), Ui.Note(caption, 32).Wide(240).At(0, -36));

    /// <summary>A popup whose only answer is its button.</summary>
    sealed class PlainPopup : PopupBase;
}
