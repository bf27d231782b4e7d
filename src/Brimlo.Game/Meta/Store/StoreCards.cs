/*
 * Builds a card for each kind of store item and ties three things together: the widget, its button
 * and the IAPContainer that runs them. Bundles and offers share Pack and are wired by
 * ItemContents.Sell; coins and gifts share Tile and, like the ad removal buttons, are wired by the
 * local Sell. Cards are built with blank prices and rewards, which the container fills in later
 * through the labels it is given. Titles, by contrast, are fixed when the card is built.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Meta.Store;

/// <summary>The looks of the store's items. Each is returned as its item, which sits on the card.</summary>
static class StoreCards
{
    /// <summary>
    /// Two tiles and the gap of 24 in StoreLayout make a row of 2 × 498 + 24 = 1020.
    /// </summary>
    public const float TileWidth = 498;
    public const float TileHeight = 430;

    /// <summary>
    /// Falls back to an empty title when the checkout does not know the product.
    /// </summary>
    public static string TitleOf(IAPData data) => Checkout.Current.Find(data.ProductId)?.Title ?? "";

    /// <summary>
    /// The name includes the product's title, which tells the many buy buttons apart; the label
    /// stays free for the price.
    /// </summary>
    public static ToyButton BuyButton(IAPData data) => Ui.Button(Palette.Buy).Named($"Buy {TitleOf(data)}");

    /// <summary>A countdown beside a clock.</summary>
    public static Counter Countdown() => Ui.Counter(Icons.Clock).Named("Time left").Sized(340, 84);

    public static IAPContainer Bundle(IAPData data)
    {
        var (card, contents, buy) = Pack(data, Palette.Gold);
        if (data.Sticker is { } sticker) card.Add(Ui.Tag(sticker).Wide(260).At(Anchor.TopRight, -150, -14).Turned(-3));
        return contents.Sell(card, buy);
    }

    /// <summary>Hidden until its offer is on sale.</summary>
    public static IAPContainer Offer(IAPData data)
    {
        var (card, contents, buy) = Pack(data, Palette.Special);
        var countdown = card.Add(Countdown().At(Anchor.TopRight, -200, -10));
        // The countdown's label goes to the container so that UpdateTimeLeft can write to it. A
        // bundle passes none, and there the same call changes nothing.
        return contents.Sell(card.Hidden(), buy, countdown.Label);
    }

    public static IAPContainer Coins(IAPData data)
    {
        var buy = BuyButton(data);
        var (card, coins) = Tile(data, TitleOf(data), buy);
        return Sell(card, buy, new IAPContainer { Data = data, TextPrice = buy.Label, TextReward = coins });
    }

    /// <summary>
    /// Any type but RV becomes a free gift here; StoreContent.Validate has already limited this
    /// section to the two kinds.
    /// </summary>
    public static IAPContainer Gift(IAPData data) => data.Type == IAPType.RV ? VideoGift(data) : FreeGift(data);

    /// <summary>Ad removal, as a bare button across the list.</summary>
    public static IAPContainer NoAdsBar(IAPData data)
    {
        var buy = BuyButton(data).Tall(190);
        buy.Tone = Palette.Pink;
        buy.Label.FontSize(68).AlignRight().Stretched(700, 8, 60, 8);
        buy.Face.Holding(
            Ui.Icon(Picture.Named(data.Icon), 124).At(Anchor.Left, 110, 0),
            Ui.Caption("Remove ads", 64).Outlined(Palette.Pink.Line).AlignLeft().Wide(480).Docked(Anchor.Left, 200));
        // The button is its own card, so the container sits on the button's node and HideItem
        // removes the whole bar.
        return Sell(buy, buy, new IAPContainer { Data = data, TextPrice = buy.Label });
    }

    /// <summary>Ad removal, as a small button for the map.</summary>
    public static IAPContainer NoAdsBadge(IAPData data)
    {
        // Again the button is also the card, but the price goes on a tag at its foot, since a
        // SideButton has only a picture.
        var badge = SideButton("Remove ads", Picture.Named(data.Icon), Palette.Pink);
        var price = badge.Add(Ui.Tag("", Palette.Buy).Sized(190, 70).At(Anchor.Bottom, 0, 35));
        return Sell(badge, badge, new IAPContainer { Data = data, TextPrice = price.Label });
    }

    /// <summary>A round button beside the diorama, with room for a plate at its foot.</summary>
    public static Button SideButton(string name, Picture icon, Tone tone) => Ui.Pressable(
        Ui.Box(name).Sized(210, 230).Holding(
            Ui.Icon(tone.Paint(Chrome.Round), 180).At(0, 20), Ui.Icon(icon, 132).At(0, 34)));

    static IAPContainer FreeGift(IAPData data)
    {
        var claim = Ui.Button(Palette.Go).Named("Take free coins");
        var (card, coins) = Tile(data, "Every 6 hours", claim);
        // The key names the preference that holds the cooldown's end, so copies of this card in
        // different lists share one cooldown.
        var item = new IAPContainer
        {
            Data = data,
            TextPrice = claim.Label,
            TextReward = coins,
            SpecialOfferCode = data.Key,
        };
        claim.Also(new CooldownTint(item, claim));
        return Sell(card, claim, item);
    }

    static IAPContainer VideoGift(IAPData data)
    {
        var watch = Ui.Button(Palette.Video).Named("Watch for a gift");
        var (card, coins) = Tile(data, "Watch a video", watch);
        // The video picture starts hidden while the button's label shows a placeholder.
        // RefreshGift later clears that label, shows the picture and writes the remaining count on
        // the badge.
        return Sell(card, watch, new IAPContainer
        {
            Data = data,
            TextPrice = watch.Label,
            TextReward = coins,
            WatchRV = watch.Face.Add(Ui.Icon(Icons.Video, 96).Hidden()),
            RewardVideoRemainingCountText = watch.Add(Ui.Badge("").Wide(92).At(Anchor.TopRight, -14, -10)).Label,
        });
    }

    static (Image Card, ItemContents Contents, ToyButton Buy) Pack(IAPData data, Tone tone)
    {
        var contents = new ItemContents(data);
        // The button is returned as well as placed on the card, because the caller still has to
        // pass it to ItemContents.Sell.
        var buy = BuyButton(data).Sized(300, 124).Docked(Anchor.BottomRight, -26, 32);
        var title = Ui.Title(TitleOf(data), 56).Outlined(tone.Line).AlignLeft().Wide(630);
        var card = Ui.Card(tone).Named(TitleOf(data)).Tall(450).Holding(
            Ui.Well(Palette.Night).Stretched(22, 22, 22, 170).Holding(
                Ui.Glow(260).At(Anchor.Left, 150, 14),
                Ui.Icon(Picture.Named(data.Icon), 190).At(Anchor.Left, 150, 26),
                contents.Coins.At(Anchor.Left, 150, -74),
                contents.Goods.At(132, -10)),
            title.Docked(Anchor.BottomLeft, 44, 58),
            buy);
        return (card, contents, buy);
    }

    static (Image Card, Label Coins) Tile(IAPData data, string title, ToyButton button)
    {
        // Left blank for the container, which gets it as TextReward and writes Data.Coins there.
        var coins = Ui.Title("", 72).Tinted(Palette.Highlight).Wide(230).At(100, 0);
        var card = Ui.Card().Named(title).Sized(TileWidth, TileHeight).Holding(
            Ui.Heading(title, 44).Wide(440).At(Anchor.Top, 0, -54),
            Ui.Well().Sized(450, 170).At(0, 32).Holding(Ui.Icon(Picture.Named(data.Icon), 170).At(-120, 4), coins),
            button.Sized(400, 124).At(Anchor.Bottom, 0, 92));
        return (card, coins);
    }

    static IAPContainer Sell(Component card, Button button, IAPContainer item)
    {
        button.OnClick(item.BuyIAP);
        // Placed on the card's node, not the button's, so that HideItem hides the card with
        // everything on it.
        return card.Node.Add(item);
    }

    sealed class CooldownTint(IAPContainer item, ToyButton button) : Component
    {
        protected override void OnLateFrame()
        {
            // The cooldown is read anew each frame from the preferences, so a claim made on
            // another copy greys this button too.
            var tone = item.IsCoolingDown ? Palette.Disabled : Palette.Go;
            if (button.Tone != tone) button.Tone = tone;
        }
    }
}
