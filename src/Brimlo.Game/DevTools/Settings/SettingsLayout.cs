/*
 * Builds the core settings popup under the given node and returns its screen behaviour with the
 * controls bound to it. Only the look and the placing are settled here; localized texts, the saved
 * volume and the click handlers come from the behaviour's Init. That call must therefore follow
 * before the screen is displayed.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Settings;

static class SettingsLayout
{
    public static CoreSettingsScreenBehavior Build(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Core settings", "Settings", height: 1100);
        frame.Panel.Also(new PopIn());

        var sound = frame.Add(Ui.Well().Sized(760, 240).At(0, 290));
        sound.Add(Ui.Icon(Icons.SoundOn, 110).At(Anchor.Left, 90, -40));
        // Starts with an empty text: its label is handed over below as _showStatsText, which Init
        // fills.
        var stats = frame.Add(Ui.Button(Palette.Neutral, Icons.Trophy, "").Named("Display stats").Wide(600).At(0, 55));
        var danger = frame.Add(Ui.Well().Sized(760, 310).At(0, -215));
        danger.Add(Ui.Note("Erases all progress and restarts the game.").Sized(700, 60).At(0, 95));

        return frame.With(new CoreSettingsScreenBehavior
        {
            _volumeText = sound.Add(Ui.Heading().At(0, 68)),
            _volumeSlider = sound.Add(Ui.Slider().Named("Volume slider").Wide(540).At(65, -40)),
            _displayStatsButton = stats,
            _showStatsText = stats.Label,
            ResetButton = danger.Add(Reset("Reset game").At(-178, -40)),
            AdminResetButton = danger.Add(Reset("Admin reset").At(178, -40)),
            _versionText = frame.Add(Ui.Note().At(Anchor.Bottom, 0, 125)),
            _closeButton = frame.Close,
        });

        static ToyButton Reset(string text) => Ui.Button(Palette.Close, text).FontSize(44).Sized(340, 140);
    }
}
