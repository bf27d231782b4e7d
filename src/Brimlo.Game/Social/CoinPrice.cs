using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Social;

/// <summary>A price in coins on a button, red while the player has too few to pay it.</summary>
static class CoinPrice
{
    const string Affordable = "<color=#FFFFFF>";
    const string TooDear = "<color=#FF0000>";

    /// <param name="before">The words in front of the price, with their space.</param>
    public static string Text(int cost, string before = "")
    {
        var color = CoreGameManager.Instance.CurrencyManager.GetHardCurrency() < cost ? TooDear : Affordable;
        return $"{color}{before}{cost} <sprite index=0>";
    }
}
