/*
 * Reads and changes the soft and hard balances through one statistic each, and reports spending to
 * the event manager. Both spend methods go through Spend, which checks the balance, subtracts and
 * returns the earlier amount, and then read the balance again for the event. Gains go straight to
 * the statistic and send no event from here.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Events;

namespace Brimlo.Game.Services.Feeders;

/// <summary>The balances are the whole parts of the two statistics' persistent values.</summary>
public sealed class CurrencyManagerImpl : CurrencyManager
{
    readonly EventManager _eventManager;
    readonly InfoGamestat _softCurrencyStat;
    readonly InfoGamestat _hardCurrencyStat;

    public CurrencyManagerImpl(EventManager eventManager, InfoGamestat softCurrencyStat, InfoGamestat hardCurrencyStat)
    {
        Precondition.CheckNotNull(_eventManager = eventManager);
        Precondition.CheckNotNull(_softCurrencyStat = softCurrencyStat);
        Precondition.CheckNotNull(_hardCurrencyStat = hardCurrencyStat);
    }

    /// <summary>
    /// The cast cuts off the fraction, so a stored 12.9 reads as 12.
    /// </summary>
    public int GetSoftCurrency() => (int)_softCurrencyStat.ValueCurrentPersistent;

    public void GainSoftCurrency(int currencyChange) => _softCurrencyStat.AddToValueCurrent(currencyChange);

    public void SpendSoftCurrency(int currencyChange, string reason)
    {
        var old = Spend(_softCurrencyStat, currencyChange);
        // The event carries the balance before and after: spending 50 out of 120 passes 120 and
        // then the balance as read after the change, 70.
        _eventManager.SendSoftCurrencySpentEvent(old, GetSoftCurrency(), reason);
    }

    public int GetHardCurrency() => (int)_hardCurrencyStat.ValueCurrentPersistent;

    public void GainHardCurrency(int currencyChange) => _hardCurrencyStat.AddToValueCurrent(currencyChange);

    public void SpendHardCurrency(int currencyChange, string reason)
    {
        var old = Spend(_hardCurrencyStat, currencyChange);
        // Hard currency is saved as part of each spend, before the event goes out. Soft currency
        // has no such step here.
        _hardCurrencyStat.SaveToLocal();
        _eventManager.SendHardCurrencySpentEvent(old, GetHardCurrency(), reason);
    }

    // Returns the balance before.
    static int Spend(InfoGamestat currency, int amount)
    {
        var old = (int)currency.ValueCurrentPersistent;
        // The check comes before the change, so a refused spend leaves the statistic untouched and
        // the callers send no event. Spending the exact balance is allowed: 50 out of 50 passes.
        if (old < amount) throw new InvalidOperationException("You can't spend more currency than you have");
        currency.AddToValueCurrent(-amount);
        return old;
    }
}
