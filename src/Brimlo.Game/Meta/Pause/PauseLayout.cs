/*
 * Lays out the pause popup and connects its Resume, Retry and Home buttons to the PopupPause it
 * returns.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Pause;

static class PauseLayout
{
    public static PopupPause Build(Node parent, PopupTokens lives)
    {
        var frame = PopupFrame.Create(parent, "Pause popup", width: 860, height: 930);
        var level = frame.Add(Ui.Heading("", 68).At(0, 265));
        var resume = Ui.Button(Palette.Go, Icons.Play, "Resume").Named("Resume").Sized(620, 175).FontSize(72);
        var retry = Ui.Button(Palette.Neutral, Icons.Retry, "Retry").Named("Retry").Wide(620);
        var home = Ui.Button(Palette.Neutral, Icons.Home, "Home").Named("Home").Wide(620);
        frame.Add(Ui.Column(30, resume, retry, home).At(0, -85));

        var popup = frame.Popup(
            new PopupPause { CurrentLevel = level, ExitButton = frame.Close.Node, _popupTokens = lives });
        // The handlers come last because they need the popup, which is built from the frame that
        // already holds the buttons. Resume passes false, the value that lifts the pause.
        resume.OnClick(() => popup.Dismiss(false));
        retry.OnClick(popup.Retry);
        home.OnClick(popup.Home);
        return popup;
    }
}
