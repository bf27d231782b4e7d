/*
 * Loads the store's items and refuses the whole store at the first fault, so the screens are built
 * only from items that passed. Validate goes section by section, checking each item's kind, then
 * its picture, then its amounts and product through FindFault. The exception names the section
 * file and the item.
 */
using Brimlo.Engine.Content;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Meta.Store;

/// <summary>The store's items, by section.</summary>
public sealed record StoreContent(
    IAPData[] Offers, IAPData[] Gifts, IAPData[] Bundles, IAPData[] Coins, IAPData PiggyBank, IAPData NoAds)
{
    public const string File = "store/items.json";

    /// <exception cref="ContentException">The file is faulty, or an item would not give what it shows.</exception>
    public static StoreContent Load(ContentFolder content)
    {
        var store = content.Load<StoreContent>(File);
        store.Validate(content);
        return store;
    }

    internal void Validate(ContentFolder content)
    {
        if (Offers.Length == 0) throw new ContentException(File, "offers", "the rotation needs at least one offer.");

        var products = Product.LoadAll(content);
        Check(Offers, IAPType.SpecialOffer);
        Check(Gifts, IAPType.FreeWithTimer, IAPType.RV);
        Check([.. Bundles, .. Coins], IAPType.Standard);
        Check([PiggyBank], IAPType.PiggyBank);
        Check([NoAds], IAPType.ButtonOnly);

        void Check(IAPData[] section, params IAPType[] kinds)
        {
            foreach (var item in section)
            {
                // Null means no fault, and the first fault found wins. A gift without a product
                // simply passes null on to FindFault.
                string? fault = !kinds.Contains(item.Type) ? $"a {item.Type} item does not belong in this section."
                    : !content.Exists($"art/{item.Icon}.svg") ? $"there is no picture \"{item.Icon}\"."
                    : FindFault(item, products.GetValueOrDefault(item.ProductId));
                // Product and key are joined so that the item is named whichever of the two it
                // has.
                if (fault is not null) throw new ContentException(File, item.ProductId + item.Key, fault);
            }
        }
    }

    /// <summary>
    /// The order of the cases matters. Gifts are settled before a missing product is reported, and
    /// that case comes before RemovesAds is read. A free item must say 100 coins because
    /// ShopManager grants its constant while the card shows Coins; 150 would promise too much.
    /// </summary>
    static string? FindFault(IAPData item, Product? product) => item switch
    {
        { Coins: < 0 } or { BonusHintFreeze: < 0 } or { BoosterMagnetTime: < 0 } or { _unlimitedTokensHours: < 0 } =>
            "an amount is negative.",
        { Type: IAPType.FreeWithTimer, Coins: not ShopManager.FreeCoins } =>
            $"a free item gives {ShopManager.FreeCoins} coins.",
        { Type: IAPType.FreeWithTimer or IAPType.RV } => item.Key == "" ? "a gift needs a key." : null,
        _ when product is null => "the checkout has no such product.",
        _ when product.RemovesAds != item.HideIfNoAdsIsBought => "item and product disagree on removing ads.",
        _ => null,
    };
}
