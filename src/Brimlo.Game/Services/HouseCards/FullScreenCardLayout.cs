/*
 * Builds the screen of a full-screen ad from a CardShowing: backdrop, poster, title, text card and
 * ad mark, with the countdown controls below. Build makes the gauge and both buttons, adds them to
 * the canvas and hands them to a CardCountdown, which from then on decides which are visible. Both
 * buttons call the showing's Close, and the caller gets the canvas's node to destroy.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.HouseCards;

/// <summary>An interstitial or a rewarded video: a poster above its countdown.</summary>
static class FullScreenCardLayout
{
    /// <summary>
    /// Places and tilts for the card's extra pictures, used in this order. Their number is also the
    /// most extras that a poster shows.
    /// </summary>
    static readonly (float X, float Y, float Degrees)[] ExtraSpots =
        [(-350, 250, 12), (350, 270, -10), (-370, -190, -8), (360, -210, 9)];

    static readonly (float X, float Y, float Size)[] SparkleSpots =
        [(-130, 350, 60), (190, 380, 44), (450, 30, 56), (-460, 40, 44), (120, -330, 52)];

    public static Node Build(CardShowing showing)
    {
        var card = showing.Card;
        var tone = CardStyle.ToneOf(card);
        var screen = Canvas.Create("Ad", ServiceScreens.FullScreenAdOrder).Holding(
            Ui.Backdrop(tone),
            Poster(card).At(0, 190),
            Ui.Title(card.Title, 104).Outlined(tone.Line).Wide(960).At(0, 680).Also(new PopIn()),
            Ui.Card().Sized(920, 270).At(0, -370).Holding(Ui.Body(card.Text, 50).Stretched(50, 24, 50, 38)),
            CardStyle.AdMark(tone).Docked(Anchor.TopLeft, 40, -56));

        // Only the wording, icon and width differ between the two kinds of card. The button's
        // place and action are set once below.
        var finish = showing.IsRewarded
            ? Ui.Button(Palette.Go, Icons.Gift, "Get reward").Wide(640)
            : Ui.Button(Palette.Go, "Back to the game").Wide(700);
        // The countdown sits on the canvas's node, so it ends when that node is destroyed. The
        // gauge and the finish button share the spot (0, -690), which works because CardCountdown
        // shows one only while the other is hidden.
        screen.Node.Add(new CardCountdown(showing)
        {
            Gauge = screen.Add(Ui.Gauge(showing.IsRewarded ? Palette.Video : Palette.Go).Sized(700, 88).At(0, -690)),
            Finish = screen.Add(finish.Named("Finish ad").At(0, -690)
                .OnEscape().OnClick(showing.Close).Also(new PopIn())),
            Skip = screen.Add(Ui.Button(Palette.Close, "Skip reward").FontSize(40).Named("Skip ad").Sized(330, 104)
                .Docked(Anchor.TopRight, -36, -32).OnClick(showing.Close)),
        });
        return screen.Node;
    }

    static Element Poster(HouseCard card)
    {
        var poster = Ui.Box("Poster").Holding(
            Ui.Rays(1250).Tinted(Color.White.WithAlpha(0.5f)),
            Ui.Glow(900),
            Ui.Icon(Picture.Named(card.Picture), 520).Also(new PopIn(0.1f)).Also(new Bob(16, 2.6f)));
        // Zip stops at the shorter side: a card with two extras fills the first two spots, and a
        // fifth extra is left out.
        foreach (var (index, (extra, (x, y, degrees))) in card.Extras.Zip(ExtraSpots).Index())
        {
            // The index gives each extra its own animation values, so that they don't move in
            // step: over four extras PopIn gets 0.25 to 0.55 and Bob 1.9 to 2.8.
            poster.Add(Ui.Icon(Picture.Named(extra), 190).At(x, y).Turned(degrees)
                .Also(new PopIn(0.25f + 0.1f * index)).Also(new Bob(14, 1.9f + 0.3f * index)));
        }
        return poster.Holding(SparkleSpots.Select(spot => Ui.Sparkle(spot.Size).At(spot.X, spot.Y)));
    }
}
