/*
 * Builds one canvas that shows the widget kit in use, with sample texts and numbers written in
 * place. Build makes the counters, the gear and the tabs, then creates all three pages at once and
 * switches between them by showing one and hiding the others, so a page is not rebuilt when its
 * tab is chosen again. The helper methods each return one page, or the popup that the gear opens.
 * Most widgets are only there to be seen; a few have click handlers that tie them together.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Gallery;

/// <summary>The scene <c>widgets</c>: every piece of the kit, to look at and to try.</summary>
public static class WidgetGallery
{
    public static void Build()
    {
        var screen = Canvas.Create("Gallery");
        screen.Add(Ui.Backdrop());
        // Kept in a variable because the Buttons page needs this counter for its Free button.
        var coins = screen.Add(Ui.Counter(Icons.Coin).At(Anchor.TopLeft, 220, -90));
        coins.Value = 1250;
        screen.Add(Ui.Counter(Icons.Heart).At(Anchor.TopLeft, 590, -90)).Value = 5;
        var gear = screen.Add(Ui.IconButton(Palette.Neutral, Icons.Gear, 124).At(Anchor.TopRight, -100, -92));
        var tabs = screen.Add(Ui.Tabs("Buttons", "Forms", "Lists").At(Anchor.Top, 0, -250));

        // The order must match the tab labels above, since the chosen tab's index picks the page.
        Component[] pages = [Buttons(coins), Forms(), Lists()];
        // Only the first page starts out shown.
        foreach (var page in pages) screen.Add(page.Shown(page == pages[0]));
        tabs.Changed += chosen => Array.ForEach(pages, page => page.Shown(page == pages[chosen]));

        var popup = Popup(screen.Node);
        gear.Named("Settings").OnClick(() => popup.Shown());
    }

    static Column Buttons(Counter coins)
    {
        var locked = Ui.PriceButton(900).Wide(440);
        locked.Interactable = false;
        var dial = Ui.Disc(Palette.Highlight, 92);
        (dial.FillDirection, dial.Fill) = (FillDirection.Clockwise, 0.7f);
        // The shake is attached to the chest icon alone, not to the box or the rays behind it.
        var chest = Ui.Box().Sized(300).Holding(Ui.Rays(520), Ui.Icon(Icons.ChestLevel, 240).Also(new Shake()));
        var gift = Ui.Icon(Icons.Gift, 220).Holding(Ui.Sparkle().At(80, 90));
        var free = Ui.Button(Palette.Video, Icons.Video, "Free").Wide(440)
            .OnClick(() => coins.RollTo(coins.Value + 250));
        var giveUp = Ui.Button(Palette.Close, "Give up").Wide(440);
        return Ui.Column(
            34,
            Ui.Ribbon("Level 12"),
            Ui.Row(20, Ui.Icon(Icons.Piggy, 220).Also(new Bob()), chest, gift),
            Ui.Gauge(Palette.Gold).Showing(3, 5),
            Ui.Button(Palette.Go, "PLAY").Sized(620, 190).FontSize(92).Also(new Pulse(0.02f))
                .OnClick(() => Toast.Show("Have fun!")),
            Ui.Row(30, free, locked),
            Ui.Row(30, Ui.Button(Palette.Neutral, "Try again").Wide(440), giveUp),
            Ui.Row(
                30,
                Ui.IconButton(Palette.Neutral, Icons.Pause),
                Ui.RoundButton(Palette.Special, Icons.Hint, 170).Holding(Ui.Badge("3").At(60, 60)),
                Ui.RoundButton(Palette.Go, Icons.Plus, 90),
                Ui.Tag("Best value", Palette.Pink).Turned(6),
                Ui.Disc(Palette.Night.Base, 110).Holding(dial),
                Ui.Spinner(110))).At(0, -150);
    }

    static Image Forms() => Ui.Panel().Sized(980, 1480).At(0, -160).Holding(Ui.Column(
        36,
        Ui.Heading("Create a team"),
        Ui.Body("Play together, ask for lives and win <color=#E08A10><b>500</b></color> <sprite index=0> every week."),
        Ui.Field("Team name", 24),
        Ui.DropDown("Open to all", "By invitation", "Closed").Wide(700),
        Ui.Well().Sized(780, 280).Holding(
            Ui.Heading("Sound").AlignLeft().Wide(300).At(-190, 60), Ui.Toggle(isOn: true).At(250, 60),
            Ui.Heading("Vibration").AlignLeft().Wide(300).At(-190, -66), Ui.Toggle().At(250, -66)),
        Ui.Slider(0, 10).Wide(700),
        Ui.Note("You can change all of this later."),
        Ui.PriceButton(200, "Create").Wide(600)));

    static ScrollView Lists()
    {
        var list = Ui.List().Stretched(30, 330, 30, 0);
        // The grid sits inside the list's content, so the offers scroll together with the team
        // cards below them.
        var offers = list.Content.Add(Ui.Grid(3, 310, 400));
        foreach (var (index, pile) in new[] { Icons.CoinsFew, Icons.CoinsBag, Icons.CoinsChest }.Index())
        {
            // The index drives both numbers on a card: the shift doubles the amount to 500, 1000
            // and 2000, and the prices read $0.99, $2.99 and $4.99.
            offers.Add(Ui.Card(Palette.Special)).Holding(
                Ui.Glow(300).At(0, 70), Ui.Icon(pile, 190).At(0, 80),
                Ui.Caption($"{500 << index}").Wide(260).At(0, -36),
                Ui.Button(Palette.Buy, $"${index * 2}.99").Sized(250, 104).FontSize(46).At(0, -126));
        }
        for (int rank = 1; rank <= 20; rank++)
        {
            // Rank 3 alone gets the gold card, to show a highlighted row among plain ones. Member
            // counts fall with rank, from 49 down to 30.
            list.Content.Add(Ui.Card(rank == 3 ? Palette.Gold : null)).Holding(
                Ui.Badge($"{rank}", Palette.Neutral).At(Anchor.Left, 76, 6),
                Ui.Icon(Icons.Shield, 110).At(Anchor.Left, 190, 6),
                Ui.Heading($"Team {rank}").AlignLeft().Wide(400).Docked(Anchor.Left, 270, 30),
                Ui.Note($"{50 - rank} members").AlignLeft().Wide(400).Docked(Anchor.Left, 270, -26),
                Ui.Button(Palette.Go, "Join").Sized(220, 110).FontSize(48).Docked(Anchor.Right, -30, 4));
        }
        return list;
    }

    static PopupFrame Popup(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Sample popup", "Add more lives", height: 1060);
        frame.Panel.Also(new PopIn());
        // Closing hides the frame instead of destroying it, because the gear's handler holds this
        // same popup and shows it again.
        frame.Close.OnClick(() => frame.Hidden());
        frame.Add(Ui.Well().Tall(400).At(0, 170)).Holding(
            Ui.Rays(420).At(0, 20), Ui.Icon(Icons.Heart, 260).At(0, 30).Holding(Ui.Title("3", 110).Wide(200).At(0, 8)),
            Ui.Heading("Next life in 12:30", 44).At(0, -145));
        frame.Add(Ui.PriceButton(1250, "Refill").Wide(620).At(0, -155));
        frame.Add(Ui.Button(Palette.Video, Icons.Video, "+1 life").Wide(620).At(0, -335));
        return frame;
    }
}
