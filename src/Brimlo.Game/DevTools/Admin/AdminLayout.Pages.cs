/*
 * Builds the admin, log and tweakables pages of the admin window. Each page method adds a layer of
 * its own to the shared pages element, fills it, and returns the page with the parts its caller
 * still has to wire. The panel takes these parts in its initializer, so it cannot exist yet while
 * they are made; that is why Info.Bind attaches the switch and button handlers in a later step.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.DevTools.Tweakables;

namespace Brimlo.Game.DevTools.Admin;

// The admin tab, the log console and the tweakables.
public static partial class AdminLayout
{
    /// <summary>
    /// Fits the pages: the window's 1060 less an inset of 70 on both sides leaves 920.
    /// </summary>
    const float RowWidth = 900;

    sealed record Info(
        Element Page, Label Version, Label Release, ToggleButton Fps, ToggleButton Memory, ToggleButton Shortcut,
        ToggleButton Floating, ToggleButton Drawings, ToyButton Settings, ToyButton Stats)
    {
        public void Bind(AdminScreenManager panel)
        {
            Fps.OnFlip(panel.ToggleFps);
            Memory.OnFlip(panel.ToggleMemory);
            Shortcut.OnFlip(panel.ToggleShortcut);
            Floating.OnFlip(panel.ToggleAdminButtonVisibility);
            // Reads the switch's own State at the moment of the flip. The four handlers above
            // instead invert a flag kept by the panel, so each switch and its flag must start out
            // equal, which the panel's Init sees to.
            Drawings.OnFlip(() => AdminScreenManager.ShowDebugDrawings(Drawings.State));
            Settings.OnClick(panel.OpenSettings);
            Stats.OnClick(panel.OpenStatsMenu);
        }
    }

    static Info InfoPage(Element pages)
    {
        var page = pages.Add(Ui.Layer("Admin page"));
        var build = page.Add(Ui.Well().Sized(RowWidth, 190).At(Anchor.Top, 0, -95));
        var switches = page.Add(Ui.Column(18).At(Anchor.Top, 0, -580));
        var tools = page.Add(Ui.Row(30).At(Anchor.Bottom, 0, 110));
        // Arguments are evaluated from left to right, so the order of the Switch calls below is
        // also the order in which the cards join the column. The two headings are 70 high with
        // centres 80 apart, which leaves a gap of 10.
        return new Info(
            page,
            build.Add(Ui.Heading("", 46).Verbatim().Sized(820, 70).At(0, 40)),
            build.Add(Ui.Heading("", 46).Verbatim().Sized(820, 70).At(0, -40)),
            Switch("Frame rate", Icons.Stopwatch),
            Switch("Memory", Icons.Info),
            Switch("Tap shortcut", Icons.Hand),
            Switch("Floating button", Icons.Wrench),
            Switch("Debug drawings", Icons.Picture),
            tools.Add(Ui.Button(Palette.Neutral, Icons.Gear, "Settings").Sized(420, 140)),
            tools.Add(Ui.Button(Palette.Neutral, Icons.Trophy, "Stats menu").Sized(420, 140)));

        ToggleButton Switch(string name, Picture icon)
        {
            var card = switches.Add(Ui.Card().Named(name).Sized(RowWidth, 132));
            card.Add(Ui.Icon(icon, 76).At(Anchor.Left, 72, 0));
            card.Add(Ui.Heading(name, 46).AlignLeft().Sized(480, 80).Docked(Anchor.Left, 132));
            return card.Add(ToggleButton.Create().Named(name + " switch").Docked(Anchor.Right, -28));
        }
    }

    static (Element Page, LogConsole Console) LogsPage(Element pages, LogConsolePopup popup)
    {
        var page = pages.Add(Ui.Layer("Logs page"));
        var summary = page.Add(Ui.Heading("", 40).AlignLeft().Sized(620, 80).Docked(Anchor.TopLeft, 10, -20));
        var clear = page.Add(Ui.Button(Palette.Close, "Clear").FontSize(44).Sized(240, 110).Docked(Anchor.TopRight, 0, -4));
        // The inset of 140 keeps the lines below the summary and the Clear button, which ends 4 +
        // 110 = 114 from the top.
        var well = page.Add(Ui.Well(Palette.Night).Stretched(0, 140, 0, 0));
        var list = well.Add(Ui.List(spacing: 6, padding: 16).Stretched(10, 10, 10, 10));
        var console = page.Node.Add(new LogConsole
        {
            _lines = list.Content,
            _summary = summary,
            _popup = popup,
            RowTemplate = LogRow,
        });
        clear.OnClick(console.Clear);
        return (page, console);
    }

    /// <summary>
    /// Serves the console as its row template, so each call must build a fresh row. The row is
    /// returned without a parent, and placing it is up to the caller.
    /// </summary>
    static LogConsoleRow LogRow()
    {
        // The text starts at 48, past the mark, and ends at 48 + 800 = 848, inside the row's 860.
        var row = Ui.Box("Log line").Sized(860, LogConsoleRow.LeastHeight);
        return row.Node.Add(new LogConsoleRow
        {
            Mark = row.Add(Ui.Disc(Palette.Neutral.Base, 26).At(Anchor.Left, 18, 0)),
            Text = row.Add(Ui.Caption("", 34).Verbatim().Wrapping().AlignLeft().Sized(800, LogConsoleRow.LeastHeight - 2)
                .Docked(Anchor.Left, 48)),
        });
    }

    static (Element Page, TweakableManager Manager) TweakablesPage(Element pages)
    {
        var page = pages.Add(Ui.Layer("Tweaks page"));
        var list = page.Add(Ui.List(spacing: 16, padding: 4).Stretched());
        return (page, TweakableLayout.Build(list));
    }
}
