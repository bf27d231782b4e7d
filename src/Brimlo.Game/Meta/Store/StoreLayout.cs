/*
 * Fills one page with a scrolling list of all the store's items, from the offers at the top to the
 * piggy bank at the end. Each instance builds its own cards from the same content, so every item
 * exists once per list, while the piggy bank's behavior is shared. Only what others must reach
 * later is kept as a property.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Piggy;

namespace Brimlo.Game.Meta.Store;

/// <summary>The list of everything for sale. The tab and the store over a level have one each.</summary>
sealed class StoreLayout
{
    const float Gap = 24;

    public StoreLayout(Element page, Insets insets, StoreContent store, MainMenuPiggyBankBehavior piggy)
    {
        page.Add(Ui.Backdrop());
        Items = page.Add(Ui.List(spacing: 32).Named("Store items").Stretched(insets));
        var list = Items.Content;
        // The countdown of an offer stands out above its card.
        list.Node.Require<Column>().Padding = new Insets(30, 40, 30, 50);

        // Kept in the content's order, so that an index means the same offer in every layout.
        Offers = [.. store.Offers.Select(offer => list.Add(StoreCards.Offer(offer)))];
        list.Holding(Section("Gifts", Palette.Go), Ui.Row(Gap, store.Gifts.Select(StoreCards.Gift)));
        list.Add(Section("Bundles", Palette.Special));
        list.Holding(store.Bundles.Select(StoreCards.Bundle));
        NoAds = list.Add(StoreCards.NoAdsBar(store.NoAds));
        list.Holding(
            Section("Coins", Palette.Video),
            Ui.Grid(2, StoreCards.TileWidth, StoreCards.TileHeight, Gap).Holding(store.Coins.Select(StoreCards.Coins)),
            PiggyLayout.StoreCard(store.PiggyBank, piggy));
    }

    public ScrollView Items { get; }
    public IReadOnlyList<IAPContainer> Offers { get; }
    public IAPContainer NoAds { get; }

    /// <summary>
    /// The box is 120 tall and the ribbon 150, so the ribbon reaches beyond the space the list
    /// gives it.
    /// </summary>
    static Element Section(string title, Tone tone)
    {
        var ribbon = Ui.Ribbon(title, tone).Sized(640, 150).At(0, -12);
        ribbon.Label.FontSize(62);
        return Ui.Box($"{title} section").Tall(120).Holding(ribbon);
    }
}
