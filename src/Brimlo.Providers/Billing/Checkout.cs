using Brimlo.Engine.Content;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;

namespace Brimlo.Providers.Billing;

/// <summary>
/// Sells the store's products for no money. It is ready from its first use. What the player owns is kept in the
/// preferences, so that it reaches the save in the same frame as the goods.
/// </summary>
public sealed class Checkout(IReadOnlyDictionary<string, Product> products) : IAdsOffSource
{
    const string OwnedKeyPrefix = "billing.owned.";
    const string NoAdsKey = "billing.no_ads";

    static readonly SceneStatic<Checkout> current = new();

    bool isPending;

    public static Checkout Current => current.Value ??= new Checkout(Product.LoadAll(ContentFolder.Current));

    /// <summary>Raised after a purchase that ended an offer or removed ads, once its buyer has been told.</summary>
    public event Action? Changed;

    /// <summary>Without a view nothing can be bought.</summary>
    public IPurchaseView? View { get; set; }

    public Product? Find(string productId) => products.GetValueOrDefault(productId);

    /// <summary>False for an unknown product, and for a one-time product that has been bought.</summary>
    public bool IsOffered(string productId) =>
        Find(productId) is { } product && !(product.IsOneTime && Preferences.Current.Has(OwnedKeyPrefix + productId));

    public bool HasNoAds() => Preferences.Current.Has(NoAdsKey);

    /// <summary>
    /// Asks the player to confirm, and answers exactly once. The answer is false, at once, when the product is not
    /// offered or another purchase is pending.
    /// </summary>
    public void Purchase(string productId, Action<bool> done)
    {
        if (isPending || View is null || !IsOffered(productId))
        {
            done(false);
            return;
        }

        var product = products[productId];
        var isAnswered = false;
        isPending = true;
        View.Ask(product, confirmed =>
        {
            if (isAnswered) return;
            (isAnswered, isPending) = (true, false);
            if (confirmed) Complete(product, done);
            else done(false);
        });
    }

    void Complete(Product product, Action<bool> done)
    {
        Log.Info("[Billing] bought " + product.Id);
        if (product.IsOneTime) Preferences.Current.SetInt(OwnedKeyPrefix + product.Id, 1);
        if (product.RemovesAds) Preferences.Current.SetInt(NoAdsKey, 1);
        done(true);
        if (product.IsOneTime || product.RemovesAds) Changed?.Invoke();
    }
}
