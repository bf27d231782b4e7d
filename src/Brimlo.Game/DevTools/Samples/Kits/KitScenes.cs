/*
 * Builds the demo pages for the event form, the base kit and the crash tester. Events makes its
 * rows with Row and passes the resulting fields and buttons to an EventScreen, then builds the
 * core which that component works with. BaseKit and Crash need no core: they put their component
 * on a plain node and connect it to buttons or to a live caption.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.DevTools.Samples.Kits;

/// <summary>The scenes of the kits' demos: the event form, the base kit's facts and the crash tester.</summary>
static class KitScenes
{
    /// <summary>
    /// Buttons in a row are 30 lower than this, which makes them 120 high like the fields.
    /// </summary>
    const float RowHeight = 150;

    public static void Events()
    {
        var page = SamplePage.Create("Event form", "Type a value and send: each button sends one analytics event.");
        var rows = page.Controls.Add(Ui.Column(22).At(Anchor.Top, 0, 0).Pivoted(Anchor.Top));
        var progress = Row(rows, "Progress", out var sendProgress, "Send");
        var score = Row(rows, "Score", out var sendScore, "Send");
        // The one row with a second field, so only here is Second of the returned fields set.
        var action = Row(rows, "Generic Action", out var sendAction, "Send", withSecondField: "Content");
        var perfect = Row(rows, "Perfect Action", out var sendPerfect, "Send");
        // The one row with a second button, which ends up in Second of the out value.
        var menu = Row(rows, "Menu navigation", out var enter, "Enter", secondButton: "Exit");
        var uiClick = Row(rows, "Ui Click", out var sendClick, "Send");
        var root = new Node("Sample");
        root.Add(new EventScreen
        {
            _progressInput = progress.First,
            _sendProgressButton = sendProgress.First,
            _scoreInput = score.First,
            _sendScoreButton = sendScore.First,
            _genericActionNameInput = action.First,
            _genericActionContentInput = action.Second,
            _sendGenericActionButton = sendAction.First,
            _perfectActionNameInput = perfect.First,
            _sendPerfectActionButton = sendPerfect.First,
            _menuNameInput = menu.First,
            _sendEnterMenuButton = enter.First,
            _sendExitMenuButton = enter.Second,
            _UiButtonNameInput = uiClick.First,
            _sendUiButtonClickedButton = sendClick.First,
        });
        // Comes after the form is complete, because EventScreen checks its widgets and uses the
        // core's event manager in Start.
        SampleWorld.MinimalCore(root, SampleWorld.Stage(root), page.Screen);
    }

    public static void BaseKit()
    {
        var page = SamplePage.Create("Base kit", "What the base kit reports about the device, the installation and the store.");
        var node = new Node("Sample");
        // Must share the node with the sample below, which looks this component up there on its
        // first run.
        node.Add(new MarketDistributionBehaviour { distribution = StoreDistribution.AndroidStore });
        var sample = node.Add(new BaseKitExemple());
        page.Controls.Add(Ui.Column(
            30,
            Ui.Button(Palette.Neutral, "Screen ratio").Wide(700).OnClick(sample.PrintScreenRatio),
            Ui.Button(Palette.Neutral, "Installation id").Wide(700).OnClick(sample.PrintInstallationId),
            Ui.Button(Palette.Neutral, "Market distribution").Wide(700).OnClick(sample.PrintMarketDistribution)));
    }

    public static void Crash()
    {
        var page = SamplePage.Create("Crash tester", "A test error comes at once and then every 501 frames; each one reaches the crash reports.");
        var tester = new Node("Sample").Add(new CrashTesterBehavior());
        var countdown = page.Controls.Add(Ui.Title("", 64).Named("Countdown").Wide(900));
        page.Controls.Add(Ui.Caption("frames until the next test error", 44).Wide(900).At(0, -110));
        // Shows the tester's own counter. An error sets it to 500, the next 500 frames bring it to
        // 0, and the frame after that raises the next error, hence 501 frames from one to the
        // next.
        countdown.Node.Add(new LiveCaption { Shown = countdown, Text = () => $"{tester.updatesBeforeException}" });
    }

    /// <summary>
    /// Lays out one line of the form and returns its fields, with the buttons in the out value.
    /// Second is null in either pair unless its caption was given.
    /// </summary>
    static (TextField First, TextField? Second) Row(Column rows, string header, out (Button First, Button? Second) buttons, string button, string? withSecondField = null, string? secondButton = null)
    {
        var row = rows.Add(Ui.Row(16));
        // A third widget narrows the others so that the row stays about as wide: 640 + 320 = 960
        // for two, 400 + 280 + 240 = 920 with a second field, 400 + 240 + 240 = 880 with a second
        // button.
        bool isDouble = withSecondField is not null || secondButton is not null;
        var first = row.Add(Ui.Field(header).Named(header).Sized(isDouble ? 400 : 640, 120));
        var second = withSecondField is null ? null : row.Add(Ui.Field(withSecondField).Named(withSecondField).Sized(280, 120));
        // The header is part of the name, so the Send buttons of different rows can be told apart.
        var send = row.Add(Ui.Button(Palette.Go, button).Named($"{header}: {button}").Sized(isDouble ? 240 : 320, RowHeight - 30).FontSize(46));
        var other = secondButton is null ? null : row.Add(Ui.Button(Palette.Close, secondButton).Named($"{header}: {secondButton}").Sized(240, RowHeight - 30).FontSize(46));
        buttons = (send, other);
        return (first, second);
    }
}
