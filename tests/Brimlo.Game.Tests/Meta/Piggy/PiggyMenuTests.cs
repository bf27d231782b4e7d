/*
 * Opens home with a chosen piggy bank stock in the save, then reads the menu button, its badge and
 * the offer to buy.
 */
using Brimlo.Game.Meta.Piggy;
using Brimlo.Game.Tests.Meta.Store;

namespace Brimlo.Game.Tests.Meta.Piggy;

public class PiggyMenuTests : StoreTest
{
    /// <summary>
    /// Level 4 hides the button even with a full bank; at level 5 a stock of 4800 is still quiet,
    /// while 5000 brings the badge.
    /// </summary>
    [Theory]
    [InlineData(4, 6000, false, false), InlineData(5, 4800, true, false), InlineData(5, 5000, true, true)]
    public void The_button_shows_from_level_5_and_calls_when_nearly_full(int level, int stock, bool shown, bool calls)
    {
        OpenHome(save => save.SetInt(PiggyBankManagerImpl.PiggyBankStorageKey, stock), level);
        Assert.Equal((shown, calls), (Player.Sees("Open piggy bank"), Player.Sees("Piggy badge")));
    }

    [Fact]
    public void Buying_empties_the_bank_and_an_empty_bank_is_not_for_sale()
    {
        // A stored 9999 pays out as 6000, the most the bank holds.
        OpenHome(save => save.SetInt(PiggyBankManagerImpl.PiggyBankStorageKey, 9999));
        ClickThrough("Open piggy bank", "Buy Piggy Bank", "Confirm");
        Assert.Equal(StartingCoins + 6000, Coins);
        Assert.False(Widget("Buy Piggy Bank")!.Interactable);

        ClickThrough("Close");
        // "0/6000" is also the tail of "6000/6000", so the second check rules out a bank that is
        // still full.
        Assert.True(Player.Sees("0/6000") && !Player.Sees("6000/"));
        ClickThrough("Add coins");
        Assert.False(Widget("Buy Piggy Bank")!.Interactable);
    }
}
