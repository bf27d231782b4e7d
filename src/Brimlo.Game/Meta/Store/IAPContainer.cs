/*
 * Runs a store item from its first frame to its removal. It fills in the reward labels, then sets
 * the price once the store is ready, either at once or through ShopManagerInitialize; until then a
 * placeholder is shown. From there gifts take their own route, while paid items follow the
 * checkout and hide when their product is sold out or their ad removal is already owned.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Meta.Store;

/// <summary>
/// One store item on the screen. An item may be shown in several places, so whatever limits it is read from the save,
/// never from a copy. This file has its labels and its visibility.
/// </summary>
public sealed partial class IAPContainer : Component
{
    const string NoPrice = "--.--";
    const string NoGiftYet = "-.-";

    ShopManager? _shopManager;
    /// <summary>
    /// Kept so that OnDestroyed unsubscribes from the same checkout, even if Checkout.Current has
    /// changed by then.
    /// </summary>
    Checkout? _followedCheckout;

    public required IAPData Data { get; set; }
    public required Label TextPrice { get; init; }
    public Label? TextReward { get; init; }
    public GoodsPair? BonusContainer { get; init; }
    public GoodsPair? BoosterContainer { get; init; }

    /// <summary>An offer's countdown.</summary>
    public IReadOnlyList<Label> TextsTime { get; init; } = [];

    static GameManager Game => GameManager.Required;

    bool IsNeedlessAdRemoval => Data.HideIfNoAdsIsBought && Checkout.Current.HasNoAds();

    bool IsOneTime => Checkout.Current.Find(Data.ProductId) is { IsOneTime: true };

    /// <summary>
    /// A product that the checkout cannot find is not one-time, so it does not count as sold out;
    /// it stays visible with NoPrice.
    /// </summary>
    bool IsSoldOut => IsOneTime && !Checkout.Current.IsOffered(Data.ProductId);

    public void HideItem() => Node.SetActive(false);

    public void UpdateTimeLeft(TimeSpan span)
    {
        foreach (var label in TextsTime) label.Text = StoreClock.Countdown(span);
    }

    protected override void OnFirstRun()
    {
        if (!Enum.IsDefined(Data.Type))
            throw new ArgumentOutOfRangeException(nameof(Data), Data.Type, "No such kind of store item.");

        TextReward?.Text = $"{Data.Coins}";
        BonusContainer?.Show(Data.BonusHintFreeze);
        BoosterContainer?.Show(Data.BoosterMagnetTime);

        _shopManager = ShopManager.INSTANCE;
        if (_shopManager.IsInitialized()) OnStoreReady();
        else WaitForStore(_shopManager);
    }

    protected override void OnDestroyed()
    {
        _shopManager?.ShopManagerInitialize -= OnStoreReady;
        _followedCheckout?.Changed -= OnCheckoutChanged;
    }

    void WaitForStore(ShopManager store)
    {
        if (Data.Type != IAPType.ButtonOnly) TextPrice.Text = IsGift ? NoGiftYet : NoPrice;
        // A stored end of 0 keeps the placeholder; an end that has passed shows the item as free
        // before the store is ready.
        if (IsGift && SpecialOfferAvailability != 0 && !IsCoolingDown)
        {
            Log.Info("Available again");
            TextPrice.Text = "Free";
        }
        store.ShopManagerInitialize += OnStoreReady;
    }

    void OnStoreReady()
    {
        // Does nothing when OnFirstRun calls this directly. Otherwise it keeps a second
        // ShopManagerInitialize from subscribing to Changed twice.
        _shopManager?.ShopManagerInitialize -= OnStoreReady;
        if (IsGift)
        {
            // This sets up videos only. A free item's label is written by ShowCooldown, frame by
            // frame.
            RefreshGift();
            return;
        }

        if (IsSoldOut || IsNeedlessAdRemoval) HideItem();
        TextPrice.Text = Checkout.Current.Find(Data.ProductId)?.Price ?? NoPrice;
        _followedCheckout = Checkout.Current;
        _followedCheckout.Changed += OnCheckoutChanged;
    }

    void OnCheckoutChanged()
    {
        if (IsSoldOut || IsNeedlessAdRemoval) HideItem();
        if (IsNeedlessAdRemoval) Game.SpecialOfferManager.BuyNoAds();
    }
}
