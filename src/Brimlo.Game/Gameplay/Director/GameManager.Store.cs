using Brimlo.Game.Meta.Offers;
using Brimlo.Game.Meta.Piggy;
using Brimlo.Game.Meta.Store;

namespace Brimlo.Game.Gameplay.Director;

// The store's services, and the moments at which the offers and the piggy bank appear.
public partial class GameManager
{
    const float _specialOfferInitWaitingTime = 3;
    const int LevelNotLoaded = -1;

    public required SpecialOfferManager SpecialOfferManager { get; init; }
    public required MainMenuPiggyBankBehavior PiggyBank { get; init; }

    public LimitedRewardedVideoGiftManager LimitedRewardedVideoGiftManager { get => Started(field); private set; }
    public IPiggyBankManager PiggyBankManager { get => Started(field); private set; }

    /// <summary>The menu has nothing more to announce, so the special offers may start.</summary>
    public void ClosePopupThemeUnlock() => StartRoutine(InitRoutine());

    /// <summary>Starts the offers once the store is ready, or has had its time to get so.</summary>
    public IEnumerator<Wait> InitRoutine()
    {
        float giveUpAt = Time.Now + _specialOfferInitWaitingTime;
        while (!ShopManager.INSTANCE.IsInitialized() && Time.Now < giveUpAt) yield return Wait.Frame;
        SpecialOfferManager.InitAfterStoreReady();
    }

    public IEnumerator<Wait> CheckAndShowPiggyBank()
    {
        while (RealLevel == LevelNotLoaded) yield return Wait.Frame;
        PiggyBank.ShowMainMenuButton(RealLevel > PiggyBankConstants.FirstPayingLevel);
    }

    void StartStore()
    {
        LimitedRewardedVideoGiftManager = new LimitedRewardedVideoGiftManagerImpl();
        PiggyBankManager = new PiggyBankManagerImpl(PiggyBankConstants.PiggyBankDefaultMaxStock);
        // The checkout needs no start of its own, so the prices are there already.
        ShopManager.INSTANCE.Initialize();
    }
}
