/*
 * Lays out the settings popup as a column of rows and buttons, then joins the controls to a
 * PopupOptions. The controls are made first because the popup requires them at creation, and the
 * handlers are attached last because they call the popup. What the switches show at first is
 * provisional: PopupOptions sets them from the real settings when it starts.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Meta.Settings;

static class OptionsLayout
{
    const string PrivacyPage = "{server}/about/privacy";

    /// <summary>
    /// The area supplies the camera whose quality the HD switch changes and the ground that wears
    /// the chosen cloth.
    /// </summary>
    public static PopupOptions Build(Node parent, PlayArea area)
    {
        // NextBG steps through these in this order. The second is the one shown at first, and
        // PopupOptions starts its index at 1 to match, so a change of order or of the first swatch
        // must keep the two together.
        Picture[] cloths = [Cloth("floor-lilac"), Cloth("floor"), Cloth("floor-mint"), Cloth("floor-sand")];
        var frame = PopupFrame.Create(parent, "Options", "Settings", height: 1200);
        var soundIcon = Ui.Icon(Icons.SoundOn);
        var sound = Ui.Toggle(isOn: true).Named("Sound switch");
        var vibration = Ui.Toggle(isOn: true).Named("Vibration switch");
        var hd = Ui.Toggle(isOn: true).Named("HD switch");
        hd.Add(Ui.Image(Palette.Close.Paint(Chrome.Bar)).Stretched(7)).Node.SiblingIndex = 0;
        // The popup gets this same image in BGImages, so the sample in the row changes along with
        // the table.
        var swatch = Ui.Image(cloths[1]);
        var nextCloth = Ui.IconButton(Palette.Neutral, Icons.Next).Named("Next table").Sized(190, 104);
        // Left without text here; SetupChangeNameButton writes the player's name into its label
        // whenever the popup is enabled.
        var nickname = Ui.Button(Palette.Neutral).Named("Change nickname").Sized(760, 140).FontSize(48);
        var privacy = Ui.Button(Palette.Neutral, Icons.Shield, "Privacy").Named("Privacy").Sized(440, 120).FontSize(48);
        frame.Add(Ui.Column(
            22,
            Row(soundIcon, "Sound", sound),
            Row(Ui.Icon(Icons.Vibration), "Vibration", vibration),
            Row(Ui.Icon(Icons.Picture), "HD graphics", hd),
            LeadRow(Ui.Framed(swatch, Palette.Neutral).Sized(124), "Table", nextCloth),
            Ui.Heading("Nickname", 44).Tinted(Palette.SoftInk).Tall(60),
            nickname,
            privacy).At(0, -40));

        var popup = frame.Popup(new PopupOptions
        {
            SoundSwitch = sound,
            SoundIcon = soundIcon,
            VibrationSwitch = vibration,
            _sliderHD = hd,
            GameCamera = area.Camera.CamCurrent,
            Sprites = cloths,
            BGImages = [swatch],
            BGRenderer = area.Fit.Ground,
            ChangeNameButton = nickname.Label.Verbatim(),
        });
        // The handlers ignore the reported value and flip the setting itself, so switch and
        // setting must agree before a tap. ShowSwitches restores that after each one.
        sound.Changed += _ => popup.ToggleVolume();
        vibration.Changed += _ => popup.ToggleVibration();
        hd.Changed += _ => popup.ToggleHD();
        nextCloth.OnClick(popup.NextBG);
        nickname.OnClick(popup.ChangeNickname);
        // Expanded at the tap, so the link follows the server that is current then.
        privacy.OnClick(() => popup.OpenLink(ServerLink.Current.Expand(PrivacyPage)));
        return popup;
    }

    static Picture Cloth(string name) => Picture.Named($"play/{name}");

    static Image Row(Image icon, string text, Component control) =>
        LeadRow(Ui.Disc(Palette.Neutral.Lip, 120).Holding(icon.Sized(76)), text, control);

    // The table's row shows a sample of the cloth itself, framed like a tile, where the others show an icon.
    static Image LeadRow(Component lead, string text, Component control) =>
        Ui.Well().Named($"{text} row").Sized(760, 164).Holding(
            lead.At(Anchor.Left, 86, 0),
            Ui.Heading(text).AlignLeft().Wide(340).Docked(Anchor.Left, 170),
            control.Docked(Anchor.Right, -36));
}
