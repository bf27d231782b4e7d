namespace Brimlo.Game.Meta.Piggy;

/// <summary>Coins that the player has won but can spend only after buying them out of the bank.</summary>
public interface IPiggyBankManager
{
    /// <summary>Raised by every deposit that leaves the bank full.</summary>
    event Action? PiggyBankFull;

    int GetCurrentStock();

    int GetMaxStock();

    /// <summary>What does not fit is lost.</summary>
    void AddCoinsToPiggyBank(int nbCoins);

    void EmptyPiggyBank();

    bool IsPiggyBankFull();
}
