namespace Brimlo.Game.Services.Feeders;

/// <summary>The player's two balances. Spending more than there is raises an error and changes nothing.</summary>
public interface CurrencyManager
{
    int GetSoftCurrency();

    void GainSoftCurrency(int currencyChange);

    void SpendSoftCurrency(int currencyChange, string reason);

    int GetHardCurrency();

    void GainHardCurrency(int currencyChange);

    void SpendHardCurrency(int currencyChange, string reason);
}
