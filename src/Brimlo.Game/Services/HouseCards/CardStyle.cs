using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.HouseCards;

/// <summary>What the banner and the full-screen card have in common.</summary>
static class CardStyle
{
    public static Tone ToneOf(HouseCard card) =>
        new(card.Color.Lighter(0.3f), card.Color, card.Color.Darker(0.22f), card.Color.Darker(0.55f));

    /// <summary>Tells an ad from the game.</summary>
    public static Image AdMark(Tone tone) =>
        Ui.Pill(tone.Line.WithAlpha(0.7f)).Sized(92, 54).Holding(Ui.Heading("Ad", 34).Tinted(Color.White).Stretched(4));
}
