/*
 * Builds the node tree of a banner ad on a canvas of its own and returns the canvas's node. A
 * rounded frame in the given background is docked where the spot says, and a shaded panel inside
 * it holds the picture, title, tagline and ad mark. The panel and mark take their colours from the
 * tone that CardStyle derives from the card. The caller owns the node and destroys it to take the
 * banner down.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.HouseCards;

/// <summary>The banner. It takes no input, so a drag that strays over it goes on.</summary>
public static class BannerLayout
{
    /// <summary>The strip at the bottom of the screen that a level must leave free.</summary>
    public const float Height = 112;

    const float StandardWidth = 860;
    /// <summary>
    /// How far the shaded panel is inset, which leaves the frame's background visible as a rim: a
    /// frame of 860 by 112 holds a panel of 852 by 104.
    /// </summary>
    const float Border = 4;

    public static Node Build(HouseCard card, BannerSpot spot, Color background, bool isFullWidth)
    {
        var tone = CardStyle.ToneOf(card);
        var screen = Canvas.Create("Ad banner", ServiceScreens.BannerOrder);
        // Only the width depends on isFullWidth. The height stays the same, because levels keep
        // that strip free.
        var frame = screen.Add(
            Ui.Rounded(background).Sized(isFullWidth ? GameScreen.Width : StandardWidth, Height)
                .Docked(AnchorOf(spot)));
        frame.Add(Ui.Rounded(Color.White).Also(new VerticalShade(tone.Light, tone.Lip)).Stretched(Border)).Holding(
            Ui.Icon(Picture.Named(card.Picture), 88).At(Anchor.Left, 70, 0).Also(new Shake(7, 4)),
            Ui.Caption(card.Title, 42).Outlined(tone.Line).AlignLeft().Stretched(134, 2, 124, 48),
            Ui.Heading(card.Tagline, 34).Tinted(Color.White).AlignLeft().Stretched(136, 54, 124, 6),
            CardStyle.AdMark(tone).Docked(Anchor.Right, -22));
        // The canvas's node is returned and not the frame, so that destroying it removes the
        // canvas along with what it holds.
        return screen.Node;
    }

    /// <summary>
    /// Maps each named spot to the anchor of the same place. A value outside the named ones throws,
    /// so a new spot needs a line here.
    /// </summary>
    static Vector2 AnchorOf(BannerSpot spot) => spot switch
    {
        BannerSpot.TopLeft => Anchor.TopLeft,
        BannerSpot.TopCentre => Anchor.Top,
        BannerSpot.TopRight => Anchor.TopRight,
        BannerSpot.CentreLeft => Anchor.Left,
        BannerSpot.Centre => Anchor.Center,
        BannerSpot.CentreRight => Anchor.Right,
        BannerSpot.BottomLeft => Anchor.BottomLeft,
        BannerSpot.BottomCentre => Anchor.Bottom,
        BannerSpot.BottomRight => Anchor.BottomRight,
        _ => throw new ArgumentOutOfRangeException(nameof(spot)),
    };
}
