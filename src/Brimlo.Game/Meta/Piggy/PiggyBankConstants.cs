namespace Brimlo.Game.Meta.Piggy;

public static class PiggyBankConstants
{
    public const int PiggyBankDefaultMaxStock = 6000;
    public const int CoinsPerWin = 500;

    /// <summary>The first level whose win pays in. The map shows the bank once it has been won.</summary>
    public const int FirstPayingLevel = 4;
}
