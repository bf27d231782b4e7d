/*
 * Builds the banner and the full-screen card through their layouts and keeps the node of each in
 * its own field, so that hiding one leaves the other standing.
 */
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.HouseCards;

/// <summary>Draws the mediator's cards with the game's widgets.</summary>
public sealed class HouseCardView : IAdView
{
    Node? _banner;
    Node? _card;

    public void ShowBanner(HouseCard card, BannerSpot spot, Color background, bool isFullWidth) =>
        _banner = BannerLayout.Build(card, spot, background, isFullWidth);

    public void HideBanner() => Discard(ref _banner);

    public void ShowCard(CardShowing showing) => _card = FullScreenCardLayout.Build(showing);

    public void HideCard() => Discard(ref _card);

    /// <summary>
    /// Takes the field by reference to clear it too, so hiding twice, or before anything was shown,
    /// does nothing.
    /// </summary>
    static void Discard(ref Node? node)
    {
        node?.Destroy();
        node = null;
    }
}
