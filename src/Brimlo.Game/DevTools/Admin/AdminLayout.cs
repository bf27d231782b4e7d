/*
 * Assembles the admin panel and wires its parts together. Build makes the canvas, readouts,
 * window, tabs, floating button and pages first, because AdminScreenManager takes them in its
 * initializer. Callbacks that need the finished panel are attached after that. The panel's Init is
 * not called here, though it is what gives the switches and readouts their starting state.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.DevTools.Drawing;
using Brimlo.Game.DevTools.Readouts;
using Brimlo.Game.DevTools.Tweakables;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>The admin panel: its window over everything, the floating button and the two readouts.</summary>
public static partial class AdminLayout
{
    /// <summary>
    /// One above the curtain, so that the panel stays reachable while the curtain is drawn.
    /// </summary>
    const int Order = ScreenOrder.Curtain + 1;
    const float WindowWidth = 1060;
    const float WindowHeight = 1700;
    const float ButtonSize = 136;

    /// <summary>What the scene hands on: the panel to the core's UI manager, the list of tweakables to the core.</summary>
    public sealed record Parts(AdminScreenManager Panel, TweakableManager Tweakables);

    public static Parts Build()
    {
        var settings = ContentFolder.Current.Load<AdminSettings>(AdminSettings.File);
        var canvas = Canvas.Create("Admin panel", Order);
        var (fps, memory) = Readouts(canvas);
        var frame = PopupFrame.Create(canvas.Node, "Admin window", "Admin", WindowWidth, WindowHeight).Shown();
        // Shown, so that its tabs run, but out of sight until asked for.
        frame.Group.SetShown(false);
        var tabs = TabButtons(frame);
        var pages = frame.Add(Ui.Box("Pages").Stretched(70, 330, 70, 64));
        // Comes before the log page, whose console needs the popup that sits on this button.
        var (floating, logPopup) = FloatingButton(canvas);
        var info = InfoPage(pages);
        var logs = LogsPage(pages, logPopup);
        var custom = CustomPage(pages);
        var tweakables = TweakablesPage(pages);
        var stats = StatsPage(pages);

        var panel = canvas.Node.Add(new AdminScreenManager
        {
            _fpsText = fps,
            _memoryText = memory,
            _showAdminButton = settings.ShowAdminButton,
            _maxTimeBetweenShortcutTaps = settings.MaxTimeBetweenShortcutTaps,
            _shortcutTapPositions = settings.Points(),
            _adminWindowCanvasGroup = frame.Group,
            _popupManager = floating,
            _infoTab = info.Page.Node,
            _logTab = logs.Page.Node,
            _customTab = custom.Page.Node,
            _tweakableTab = tweakables.Page.Node,
            _gameStatsTab = stats.Node,
            _infoButton = tabs[(int)TabType.AdminTab].Image,
            _logButton = tabs[(int)TabType.LogsTab].Image,
            _customButton = tabs[(int)TabType.CustomTab].Image,
            _tweakableButton = tabs[(int)TabType.TweakableTab].Image,
            _gameStatsButton = tabs[(int)TabType.GameStatsTab].Image,
            _selectedTabColor = Palette.Neutral.Base,
            _unselectedTabColor = Palette.Disabled.Lip,
            _fpsToggle = info.Fps,
            _memoryToggle = info.Memory,
            _shortcutToggle = info.Shortcut,
            _adminScreenVisibilityButtonToggle = info.Floating,
            _buildVersion = info.Version,
            _isReleaseText = info.Release,
            _debugLogManager = logs.Console,
            OverrideRowTemplate = OverrideRow,
            _ScrollViewContent = stats.Content,
        });
        // The button and the panel refer to each other. The panel requires the button in its
        // initializer, so the button can only learn of the panel here; until then its
        // _adminManager getter throws.
        floating._adminManager = panel;
        frame.Close.OnClick(panel.ShowPopup);
        for (int i = 0; i < tabs.Length; i++)
        {
            // A copy for each turn of the loop. The handlers run later and would all share i,
            // which is 5 by then, so each button would ask for the same wrong tab.
            var tab = (TabType)i;
            tabs[i].Button.OnClick(() => panel.ShowTab(tab));
        }
        info.Bind(panel);
        BindCheats(custom, panel);
        // These hang on the panel's node, which Init deactivates when the panel is not allowed.
        panel.Node.AddChild("Game pace").Add(new PaceTweaks());
        panel.Node.Add(new ColliderDrawings());
        return new Parts(panel, tweakables.Manager);
    }

    static (Node Fps, Node Memory) Readouts(Canvas canvas)
    {
        var fps = Readout("Frame rate", 380);
        fps.Node.Add(new FpsReadout { _txt = fps });
        var memory = Readout("Memory", 300);
        var gradient = new Gradient((0, Palette.Go.Light), (0.7f, Palette.Gold.Light), (1, Palette.Close.Light));
        memory.Node.Add(new MemoryUsage { _txt = memory, _gradientMemory = gradient });
        // Hands back the pills and not the labels, so that switching a readout off hides its
        // backdrop along with the text. The parents cannot be null, since Readout has just put
        // each label into a pill.
        return (fps.Node.Parent!, memory.Node.Parent!);

        Label Readout(string name, float y)
        {
            var pill = canvas.Add(Ui.Pill(Palette.Dim).Named(name).Sized(230, 64).At(Anchor.Left, 135, y));
            return pill.Add(Ui.Caption("", 36).Verbatim().Stretched(14, 4, 14, 4));
        }
    }

    static (AdminPopup Button, LogConsolePopup Log) FloatingButton(Canvas canvas)
    {
        // AdminPopup.Init requires a Group on this node and shows or hides the button through it;
        // without one, Init could not get its group.
        var disc = canvas.Add(Ui.Disc(Palette.Special.Base, ButtonSize).Named("Admin button").Also(new Group()));
        disc.Add(Ui.Icon(Icons.Wrench, ButtonSize * 0.62f));
        // Starts 136 / 2 = 68 in from the right edge, at 42% of the height. When the button is
        // shown, AdminPopup snaps it again with its scaled size.
        disc.Element.ScreenPosition = new Vector2(GameScreen.Width - ButtonSize / 2, GameScreen.Height * 0.42f);
        Plate[] badges = [Badge(Palette.Neutral, 40), Badge(Palette.Video, 0), Badge(Palette.Close, -40)];
        var log = disc.Node.Add(new LogConsolePopup { Badges = badges });
        var button = disc.Node.Add(new AdminPopup { _backgroundImage = disc, _logPopup = log });
        return (button, log);

        Plate Badge(Tone tone, float y) => disc.Add(Ui.Badge("0", tone).Scaled(0.62f).At(Anchor.Left, 0, y));
    }

    /// <summary>
    /// Build picks these entries by the number of their TabType, and its click loop turns each
    /// index back into a TabType. The list below must therefore keep the order of that enum, and a
    /// new tab needs its entry at the matching place.
    /// </summary>
    static (Image Image, Button Button)[] TabButtons(PopupFrame frame)
    {
        (string Name, Picture Icon)[] tabs =
            [("Admin", Icons.Info), ("Logs", Icons.Document), ("Custom", Icons.Wrench), ("Tweaks", Icons.Edit),
                ("Stats", Icons.Trophy)];
        var row = frame.Add(Ui.Row(14).At(Anchor.Top, 0, -236));
        // Select is lazy, but spreading it into the array runs it once, here, so the tabs join the
        // row in list order. Five tabs of 172 with four gaps of 14 take 916 of the 920 the pages
        // have.
        return [.. tabs.Select(tab =>
        {
            var image = row.Add(Ui.Rounded(Palette.Disabled.Lip).Named(tab.Name + " tab").Sized(172, 140));
            image.Add(Ui.Icon(tab.Icon, 64).At(0, 24));
            image.Add(Ui.Caption(tab.Name, 36).Sized(160, 46).At(0, -38));
            return (image, Ui.Pressable(image));
        })];
    }
}
