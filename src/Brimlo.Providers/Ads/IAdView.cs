using Brimlo.Engine.Maths;

namespace Brimlo.Providers.Ads;

/// <summary>Draws house cards, above everything else.</summary>
public interface IAdView
{
    /// <param name="card">What it advertises.</param>
    /// <param name="spot">Where it sits.</param>
    /// <param name="background">Shows around the card.</param>
    /// <param name="isFullWidth">Whether the banner is as wide as the screen.</param>
    void ShowBanner(HouseCard card, BannerSpot spot, Color background, bool isFullWidth);

    void HideBanner();

    /// <summary>Covers the screen and takes all input. Scaled time stands still meanwhile.</summary>
    void ShowCard(CardShowing showing);

    void HideCard();
}
