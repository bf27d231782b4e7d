using Brimlo.Engine.Content;

namespace Brimlo.Providers.Billing;

/// <summary>Something that the store sells. What it contains is the store's business.</summary>
/// <param name="Id">The name by which a store item refers to it.</param>
/// <param name="Title">Shown when a purchase is confirmed.</param>
/// <param name="Price">As shown to the player, such as "$1.99".</param>
/// <param name="IsOneTime">Whether it is no longer offered once bought.</param>
/// <param name="RemovesAds">Whether buying it switches banners and interstitials off for good.</param>
public sealed record Product(string Id, string Title, string Price, bool IsOneTime = false, bool RemovesAds = false)
{
    const string File = "settings/products.json";

    /// <exception cref="ContentException">An entry is incomplete or listed twice.</exception>
    public static Dictionary<string, Product> LoadAll(ContentFolder content)
    {
        var products = new Dictionary<string, Product>();
        foreach (var product in content.Load<Product[]>(File))
        {
            if (product.Id == "" || product.Title == "" || product.Price == "")
                throw new ContentException(File, product.Id, "a product needs an id, a title and a price.");
            if (!products.TryAdd(product.Id, product)) throw new ContentException(File, product.Id, "listed twice.");
        }
        return products;
    }
}
