using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Header;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Meta.Store;

/// <summary>
/// The store that opens over a level. It also takes the tap on every store item, wherever that is shown, to the video
/// or the checkout that pays for it.
/// </summary>
public sealed class ShopManager : Component
{
    public const int FreeCoins = 100;

    static readonly SceneStatic<ShopManager> instance = new();

    bool _initialized;

    /// <summary>Raised once the prices and the daily allowances can be asked for.</summary>
    public event Action? ShopManagerInitialize;

    public static ShopManager INSTANCE => instance.Required;

    /// <summary>Called at the next closing, and then forgotten.</summary>
    public Action<bool>? _closeShop { get; set; }

    public bool IsOpen => Node.IsActive;

    static CoreGameManager Core => CoreGameManager.Instance;

    static GameManager Game => GameManager.Required;

    public void Initialize()
    {
        _initialized = true;
        ShopManagerInitialize?.Invoke();
    }

    public bool IsInitialized() => _initialized;

    public void OpenShop()
    {
        HeaderBehavior.INSTANCE.Display(inGame: true);
        Game.ChangeFeature(GameManager.Feature.shop);
        Node.SetActive(true);
    }

    public void OpenShop(Action<bool> action)
    {
        _closeShop = action;
        OpenShop();
    }

    public void CloseShop()
    {
        Game.ChangeFeature(GameManager.Feature.gameplay);
        _closeShop?.Invoke(true);
        _closeShop = null;
        Node.SetActive(false);
    }

    /// <summary>The result goes to this item, whatever else is tapped before it arrives.</summary>
    public void TryToBuyIAP(IAPData data, IAPContainer container)
    {
        Log.Info($"Buying IAP : {data}");
        switch (data.Type)
        {
            case IAPType.RV:
                Game.ShowRewarded("buy_iap_with_rv", container.CompleteIAP);
                break;
            case IAPType.FreeWithTimer:
                InfoGamestat.AddToValuePersistent(EnumGamestatTypeStd.HardCurrency, FreeCoins);
                Core.CoreData.SaveAllToLocalSave(false);
                break;
            case IAPType.Standard or IAPType.SpecialOffer or IAPType.PiggyBank or IAPType.ButtonOnly:
                Core.EventManager.SendUserClickBuy(data.source, data.ProductId, data.Type);
                Checkout.Current.Purchase(data.ProductId, container.CompleteIAP);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(data), data.Type, "No such kind of store item.");
        }
    }

    public void TestRV() => Game.ShowRewarded("test_rv", result => Log.Info($"RV success : {result}"));

    protected override void OnCreated()
    {
        if (instance.Value is not null) return;
        instance.Value = this;
        Node.SetActive(false);
    }

    // It shares the popups' canvas, and must cover the one that led here.
    protected override void OnEnabled() => Node.SiblingIndex = int.MaxValue;
}
