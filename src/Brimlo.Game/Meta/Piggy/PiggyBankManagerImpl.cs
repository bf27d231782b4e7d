/*
 * Holds the stock in memory and writes each change to the preferences, from which a new instance
 * loads it.
 */
using Brimlo.Engine.Storage;

namespace Brimlo.Game.Meta.Piggy;

public sealed class PiggyBankManagerImpl(int maxStock) : IPiggyBankManager
{
    public const string PiggyBankStorageKey = "piggy_bank_storage";

    /// <summary>
    /// A saved 7000 under a maximum of 6000 loads as 6000.
    /// </summary>
    int _currentStock = Math.Clamp(Preferences.Current.GetInt(PiggyBankStorageKey), 0, maxStock);

    public event Action? PiggyBankFull;

    public int GetCurrentStock() => _currentStock;

    public int GetMaxStock() => maxStock;

    public void AddCoinsToPiggyBank(int nbCoins)
    {
        Store(Math.Min(_currentStock + nbCoins, maxStock));
        // A deposit of 0 into a full bank raises the event too.
        if (IsPiggyBankFull()) PiggyBankFull?.Invoke();
    }

    public void EmptyPiggyBank() => Store(0);

    public bool IsPiggyBankFull() => _currentStock == maxStock;

    void Store(int stock)
    {
        _currentStock = stock;
        Preferences.Current.SetInt(PiggyBankStorageKey, stock);
    }
}
