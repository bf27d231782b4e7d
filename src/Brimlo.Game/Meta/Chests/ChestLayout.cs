/*
 * Builds popups that show off a prize: the closed chest and the unlocked theme here, the reward
 * cards in BuildTiles. PrizeFrame gives them a full-screen frame with no paper and no close
 * button, and ProceedButton adds the way on. Whatever depends on the prize is left blank or
 * hidden, and is handed to the popup class together with the parts it animates.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Chests;

/// <summary>The popups that present a prize, alone on the darkened screen.</summary>
public static partial class ChestLayout
{
    static readonly Color Darkness = Palette.Dim.WithAlpha(0.97f);

    public static PopupChest BuildChest(Node popups)
    {
        var frame = PrizeFrame(popups, "Chest", titleSize: 104, out var glow);
        frame.Add(Ui.Rays(1250));
        frame.Add(Ui.Glow(900));
        // Created ahead of the widgets because each is used twice, attached below and passed to
        // the popup. The entrance sits on the whole prize box and the rattle on the chest inside
        // it, so the two do not compete for one node.
        var (entrance, rattle) = (new PopIn(delay: 0.1f, length: 0.45f), new Shake(period: 1.3f));
        var prize = frame.Add(Ui.Box("Prize").Sized(620).Also(entrance));
        var chest = prize.Add(Ui.Icon(Icons.ChestLevel, 620).Named("Closed chest").Also(rattle));
        AddSparkles(frame);

        var open = ProceedButton(frame, "Open chest");
        var popup = frame.Popup(new PopupChest
        {
            _bgGlow = glow,
            _rewardImage = chest,
            _rewardRawImage = prize.Add(Ui.Preview(480).Hidden()),
            _rewardRawImage2 = prize.Add(Ui.Preview(260).At(320, 240).Hidden()),
            _rewardText = frame.Add(Ui.Title("", 96).At(0, -420)),
            Entrance = entrance,
            Rattle = rattle,
            Confetti = frame.Add(Confetti.Create(count: 30, reach: 640)),
        }, open);
        open.OnClick(popup.Open);
        // The chest takes taps as well as the button, so Open can be called from either.
        Ui.Pressable(prize.Add(Ui.Layer("Chest touch"))).OnClick(popup.Open);
        return popup;
    }

    public static PopupThemeUnlock BuildThemeUnlock(Node popups)
    {
        var frame = PrizeFrame(popups, "Theme unlock", titleSize: 76, out var glow);
        glow.Color = Palette.Special.Line;
        frame.Add(Ui.Rays(1500));
        // Has no picture until the popup supplies one; the ribbon's name below is likewise blank
        // at first.
        var banner = Ui.Image(null);
        var name = Ui.Ribbon().At(Anchor.Bottom, 0, -60);
        frame.Add(Ui.Box("Theme").Sized(940, 470).At(0, 20).Also(new PopIn(delay: 0.15f, length: 0.45f)).Holding(
            Ui.Framed(banner, Palette.Gold).Stretched(), name));
        AddSparkles(frame);

        var show = ProceedButton(frame, "Show theme");
        var popup = frame.Popup(new PopupThemeUnlock
        {
            _rewardImage = banner,
            ThemeName = name.Label,
            Confetti = frame.Add(Confetti.Create(count: 36, reach: 760)),
        }, show);
        show.OnClick(popup.Continue);
        return popup;
    }

    static PopupFrame PrizeFrame(Node popups, string name, float titleSize, out Image glow)
    {
        var frame = PopupFrame.Create(popups, name, width: GameScreen.Width, height: GameScreen.Height)
            .WithoutPaper().WithoutClose();
        frame.Dim.Color = Darkness;
        // Hangs on the dimmed backdrop rather than on the frame, and is returned so that a builder
        // can recolour it or hand it to its popup.
        glow = frame.Dim.Add(Ui.Glow(3200));
        // These titles run to three lines, which no ribbon holds.
        frame.Ribbon.Across(Anchor.Top, 400, y: -130, margin: 40).Image.Enabled = false;
        frame.Title.FontSize(titleSize).Outlined(Palette.Ink).Stretched();
        return frame;
    }

    /// <summary>
    /// The chest, theme and reward card popups share this place. The button's top edge is at -740 +
    /// 85 = -655, and the column of reward cards ends above it at 10 - 579 = -569, so a change to
    /// either must keep that gap.
    /// </summary>
    static ToyButton ProceedButton(PopupFrame frame, string name) =>
        frame.Add(Ui.Button(Palette.Go).Named(name).Sized(560, 170).FontSize(72).At(0, -740));

    static void AddSparkles(PopupFrame frame)
    {
        frame.Add(Ui.Sparkle(90).At(-400, 300));
        frame.Add(Ui.Sparkle(60).At(430, 330));
        frame.Add(Ui.Sparkle(76).At(410, -330));
        frame.Add(Ui.Sparkle(50).At(-440, -300));
    }
}
