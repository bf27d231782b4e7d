using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Meta.Store;

namespace Brimlo.Game.Meta.Offers;

/// <summary>
/// Puts one offer at a time on sale, in rotation, with a gap after each. This file has what is shown; the three lists
/// have one entry for each offer.
/// </summary>
public sealed partial class SpecialOfferManager : Component
{
    public const string LastSpecialOfferCode = "LastSpecialOffer";
    public const string SpecialOfferInitCode = "SpecialOfferInit";
    public const string SpecialOfferPopupDisplayedCode = "SpecialOfferPopup";
    public const string SpecialOfferTypeCode = "SpecialOfferType";
    public const string ConsumableSpecialOfferBoughtCode = "ConsumableSpecialOfferBought";

    int _currentOffer;

    public required IReadOnlyList<IAPContainer> ObjectsSpecialOffers { get; init; }
    public required IReadOnlyList<IAPContainer> ObjectsSpecialOfferInGame { get; init; }
    public required IReadOnlyList<PopupSpecialOffer> _PopupSpecialOffer { get; init; }
    public required Node HomeSpecialOfferButton { get; init; }
    public Label? HomeSpecialOfferButtonAvailabilityText { get; init; }
    public required Node NoAdsHomeButton { get; init; }
    public required Node NoAdsStoreItem { get; init; }
    public EnumLogLevel _logLevel { get; set; }

    public PopupSpecialOffer CurrentPopup => _PopupSpecialOffer[_currentOffer];

    static Preferences Saved => Preferences.Current;

    IAPContainer CurrentItem => ObjectsSpecialOffers[_currentOffer];

    bool RemovesAds => CurrentItem.Data.HideIfNoAdsIsBought;

    /// <summary>Whether the offer that this popup announces can still be bought.</summary>
    public bool IsOnSale(PopupSpecialOffer popup) => popup == CurrentPopup && CurrentItem.Node.IsActive;

    /// <summary>Announces the current offer, but never over the tutorial.</summary>
    public void Display()
    {
        if (CoreGameManager.Instance.RealLevel == 1 || !Node.IsActive) return;
        Saved.SetInt(SpecialOfferPopupDisplayedCode, 1);
        CurrentPopup.Setup(CurrentItem);
    }

    public void ShowSpecialOfferInUI()
    {
        HomeSpecialOfferButton.SetActive(true);
        CurrentItem.Shown();
        ObjectsSpecialOfferInGame[_currentOffer].Shown();
        MenuManager.INSTANCE.PopupSpecialOffer = CurrentPopup._popUp;
    }

    public void HideSpecialOfferInUI()
    {
        HomeSpecialOfferButton.SetActive(false);
        foreach (var item in ObjectsSpecialOffers.Concat(ObjectsSpecialOfferInGame)) item.HideItem();
    }

    /// <summary>The offer's time still runs, so the next one comes no sooner.</summary>
    public void SucceedBuyingSpecialOffer()
    {
        HideSpecialOfferInUI();
        if (RemovesAds)
        {
            NoAdsHomeButton.SetActive(false);
            NoAdsStoreItem.SetActive(false);
        }
        else Saved.SetInt(ConsumableSpecialOfferBoughtCode, 1);
    }

    public void BuyNoAds()
    {
        if (RemovesAds) HideSpecialOfferInUI();
    }

    /// <summary>Turns the tab's item to the following offer, and leaves the dates as they are.</summary>
    public void NextOffer()
    {
        SelectOffer(Saved.GetInt(SpecialOfferTypeCode) + 1);
        foreach (var item in ObjectsSpecialOffers) item.Shown(item == CurrentItem);
        Trace("Special offer expired");
    }

    public void OpenCurrentOfferPopup() => Trace($"Show offer : {_currentOffer}");

    public void IncreaseAvailability() { }

    // Past the last offer comes the first, also for a save from when the rotation was longer.
    void SelectOffer(int index)
    {
        _currentOffer = index >= 0 && index < ObjectsSpecialOffers.Count ? index : 0;
        Saved.SetInt(SpecialOfferTypeCode, _currentOffer);
    }

    void Trace(string message)
    {
        if (_logLevel != EnumLogLevel.disabled) Log.Info(message);
    }
}
