using Brimlo.Game.Services.HouseCards;
using Brimlo.Game.Services.Purchases;
using Brimlo.Providers.Ads;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Services;

/// <summary>What a phone's services would draw over the game. Nothing is built until it is shown.</summary>
public static class ServiceScreens
{
    // Above every canvas of the game itself.
    public const int BannerOrder = 1000;
    public const int ConsentOrder = 1001;
    public const int PurchaseOrder = 1002;
    public const int FullScreenAdOrder = 1003;

    /// <summary>Gives the providers their views, for the life of the scene.</summary>
    public static void Install()
    {
        AdMediator.Current.View = new HouseCardView();
        Checkout.Current.View = new PurchaseDialog();
    }
}
