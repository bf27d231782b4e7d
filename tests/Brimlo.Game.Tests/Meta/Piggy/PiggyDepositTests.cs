/*
 * Wins a level with a preset piggy bank stock and leaves the popup at once or after two seconds,
 * then compares the home label with the stored number.
 */
using Brimlo.Game.Meta.Piggy;

namespace Brimlo.Game.Tests.Meta.Piggy;

public class PiggyDepositTests : ScreensTest
{
    /// <summary>
    /// A win pays in 500 up to a ceiling of 6000, so 5800 gains just 200 and a full bank nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 500), InlineData(0, 2f, 500), InlineData(5800, 2f, 6000), InlineData(6000, 0f, 6000)]
    public void A_win_pays_in_once_however_soon_the_popup_is_left(int before, float watched, int after)
    {
        StartLevel(4, save => save.SetInt(PiggyBankManagerImpl.PiggyBankStorageKey, before));
        Win();
        Player.Click("Collect stars");
        Player.WaitFor("Piggy bank popup");
        Player.Wait(watched);
        ClickThrough("Leave piggy bank", "Home");

        Player.WaitFor("Open piggy bank");
        Player.Wait(2);
        Assert.True(Player.Sees($"{after}/6000"));
        Assert.Equal(after, Run.Stage.Preferences.GetInt(PiggyBankManagerImpl.PiggyBankStorageKey));
    }
}
