/*
 * Builds the lock screen of the teams page and the strip of a player who has a team. Both start
 * hidden and are handed to TeamsUI by TeamScreens. WithTeam returns its chat and members panes
 * empty, and TeamScreens has ChatLayout and MembersLayout fill them.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Social.Teams;

/// <summary>The lock in front of the teams, and the strip of the player's own team.</summary>
static class TeamPageLayout
{
    /// <summary>
    /// More than in the strip without a team, since here both the team card and the tabs, placed at
    /// 300, sit above the panes.
    /// </summary>
    const float PaneTop = 400;
    const string Gifts = "send each other lives.";

    public static MultiplayerLockedBehaviour Lock(Element page)
    {
        var lockScreen = page.Add(Ui.Layer("Teams locked").Hidden());
        // Added before the panel because the text below reads MinLevel from it. The text is put
        // together once, so a level changed later would not show in it.
        var locked = lockScreen.Node.Add(new MultiplayerLockedBehaviour());
        lockScreen.Add(Ui.Panel(Palette.Special).Sized(940, 1000).At(0, 60)).Holding(
            Ui.Glow(520).At(0, 220),
            Ui.Icon(Icons.Team, 320).At(0, 220),
            Ui.Icon(Icons.Lock, 150).At(120, 120).Also(new Pulse(0.04f)),
            Ui.Heading("Teams", 72).At(0, -40),
            Ui.Body($"Reach level {locked.MinLevel} to join a team, chat with your team mates and {Gifts}", 46)
                .Wrapping().Sized(760, 220).At(0, -220));
        return locked;
    }

    public static (TeamStrip Strip, IReadOnlyList<Label> Names, Element Chat, Element Members, ToyButton Info) WithTeam(
        Element view)
    {
        var strip = view.Add(Ui.Layer("With team").Hidden());
        var name = Ui.Title("", 70).Verbatim().Wide(640);
        var info = Ui.RoundButton(Palette.Neutral, Icons.Info, 120).Named("Team info");
        strip.Add(Ui.Card(Palette.Special).Sized(1020, 200).At(Anchor.Top, 0, -110)).Holding(
            Ui.Icon(Icons.Shield, 150).At(Anchor.Left, 110, 8),
            name.Docked(Anchor.Left, 200, 10),
            info.At(Anchor.Right, -100, 8));
        var tabs = strip.Add(Ui.Tabs("Chat", "Members").Named("My team tabs").At(Anchor.Top, 0, -300));
        var indicator = tabs.Add(Ui.Badge("!", Palette.Close).At(Anchor.Left, 420, 50).Also(new Pulse()).Hidden());
        var chat = strip.Add(Ui.Layer("Chat pane").Stretched(0, PaneTop, 0, 0));
        var members = strip.Add(Ui.Layer("Members pane").Stretched(0, PaneTop, 0, 0));
        strip.Node.Add(new TabPanes { Strip = tabs, Panes = [chat.Node, members.Node] });
        // The single name label travels in a list because TeamsUI takes several labels for the
        // team's name. A second place that shows the name only needs to be added to that list.
        return (new TeamStrip(strip, indicator.Node), [name], chat, members, info);
    }

    public sealed record TeamStrip(Element Strip, Node NewMessage);
}
