/*
 * Sells a fixed number of one bonus at a fixed price. Activate must come first, since it records
 * which BonusButton asked and so which bonus BuyBonus credits. A purchase reads the balances,
 * reports them, changes and saves them, then resumes the game and hides the panel.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.Gameplay.Bonuses;

/// <summary>A small panel that sells a bonus for coins. The game's own scene uses the store's popup instead.</summary>
public sealed class InGameBonusPopup : Component
{
    const string Reason = "buy_bonus";

    BonusButton? _bonusButton;

    public required Label _bonusNameText { get; init; }
    public required Image _bonusImage { get; init; }
    public required Label _descriptionText { get; init; }
    public required int _cost { get; init; }
    public required int _nbOfBonusInPurchase { get; init; }

    /// <summary>Shown for as long as the panel is.</summary>
    public required Node Header { get; init; }

    public void Activate(BonusButton bonusButton, string bonus, Picture icon, string description)
    {
        _bonusButton = bonusButton;
        (_bonusNameText.Text, _bonusImage.Picture, _descriptionText.Text) = (bonus, icon, description);
        Node.SetActive(true);
    }

    public void BuyBonus()
    {
        var core = CoreGameManager.Instance;
        int coins = core.CurrencyManager.GetHardCurrency();
        // Without a button or enough coins nothing happens and the panel stays open; a balance
        // equal to _cost is enough.
        if (_bonusButton is not { } button || coins < _cost) return;

        // Both balances are read before either changes, because the events report before and
        // after: 250 coins at a cost of 100 are sent as 250 and 150.
        int owned = (int)InfoGamestat.GetValueCurrentPersistent(button.Type);
        core.EventManager.SendCurrencySpentEvent(EnumGamestatTypeStd.HardCurrency, coins, coins - _cost, Reason);
        core.EventManager.SendCurrencyAcquiredEvent(
            EnumGamestatTypeStd.Bonus, owned, owned + _nbOfBonusInPurchase, Reason);
        InfoGamestat.AddToValuePersistent(EnumGamestatTypeStd.HardCurrency, -_cost);
        InfoGamestat.AddToValuePersistent(button.Type, _nbOfBonusInPurchase);
        core.CoreData.SaveAllToLocalSave(false);

        core.TogglePause(isPaused: false, isChangeTimeScale: false, displayAd: false);
        Node.SetActive(false);
        // Comes after the balance has changed, so that the badge shows the new count.
        button.UpdateBonusData();
    }

    protected override void OnEnabled() => Header.SetActive(true);

    protected override void OnDisabled() => Header.SetActive(false);
}
