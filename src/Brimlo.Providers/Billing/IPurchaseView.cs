namespace Brimlo.Providers.Billing;

/// <summary>The dialog in which a purchase is confirmed. It must say that no money is taken.</summary>
public interface IPurchaseView
{
    /// <summary>Blocks the screen until the player answers: true to buy.</summary>
    void Ask(Product product, Action<bool> answer);
}
