namespace Brimlo.Providers.Billing;

/// <summary>Knows whether the player has had ads removed.</summary>
public interface IAdsOffSource
{
    bool HasNoAds();
}
