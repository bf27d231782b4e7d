/*
 * Loads the content once and builds all the selling places from it, in an order set by what each
 * needs. The piggy bank comes first because both layouts take it, and the layouts come before the
 * SpecialOfferManager, which is given their offer cards.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.Home;
using Brimlo.Game.Meta.Offers;
using Brimlo.Game.Meta.Piggy;

namespace Brimlo.Game.Meta.Store;

/// <summary>Every place where store items are sold: the tab, the store over a level, and the map's buttons.</summary>
public sealed class StoreScreens
{
    public StoreScreens(HomeScreen home, Canvas popups)
    {
        var store = StoreContent.Load(ContentFolder.Current);
        Piggy = PiggyLayout.Build(home.Map.LeftSide, popups.Node, store.PiggyBank);
        var tab = new StoreLayout(home.StorePage, HomeScreen.PageInsets, store, Piggy);
        HomeScreen.EndClearOfTabBar(tab.Items);

        var overlay = popups.Add(Ui.Layer("In-game store"));
        var inGame = new StoreLayout(overlay, new Insets(0, HeaderLayout.Height, 0, 0), store, Piggy);
        // ShopManager sits on the overlay's own node, so opening and closing the store switches
        // the whole layer; it hides that layer when created.
        Shop = overlay.Node.Add(new ShopManager());
        // The header leaves this corner free during a level.
        overlay.Add(Ui.CloseButton().Named("Close store").At(Anchor.TopRight, -88, -88).OnClick(Shop.CloseShop));
        home.Header._inGameShop = overlay.Node;

        var side = home.Map.RightSide.Add(Ui.Column(16).Docked(Anchor.Top));
        var (offerButton, timeLeft) = OfferLayout.HomeButton();
        // The two card lists and the popups all follow the order of store.Offers, so they must be
        // built from the same array to stay in step.
        Offers = new Node("Special offers").Add(new SpecialOfferManager
        {
            ObjectsSpecialOffers = tab.Offers,
            ObjectsSpecialOfferInGame = inGame.Offers,
            _PopupSpecialOffer = [.. store.Offers.Select(offer => OfferLayout.Popup(popups.Node, offer))],
            HomeSpecialOfferButton = side.Add(offerButton).Node,
            HomeSpecialOfferButtonAvailabilityText = timeLeft,
            NoAdsHomeButton = side.Add(StoreCards.NoAdsBadge(store.NoAds)).Node,
            NoAdsStoreItem = tab.NoAds.Node,
        });
        // The current popup is looked up at the tap, not now, so the button follows the offer on
        // sale at that moment.
        offerButton.OnClick(() => Offers.CurrentPopup.OpenFromMenu());
    }

    public ShopManager Shop { get; }
    public SpecialOfferManager Offers { get; }
    public MainMenuPiggyBankBehavior Piggy { get; }
}
