/*
 * Checks each way out of the lives popup: paying, waiting, watching a video or coming back from
 * the store. xUnit builds a new instance for each test, so the constructor brings up the popup
 * afresh by retrying a level that took the last life.
 */
using Brimlo.Game.Meta.Lives;

namespace Brimlo.Game.Tests.Meta.Lives;

public class LivesPopupTests : ScreensTest
{
    public LivesPopupTests()
    {
        StartLevel(3, LastLife);
        ClickThrough("Pause", "Retry");
    }

    [Fact]
    public void The_refill_is_charged_once_and_the_level_restarts()
    {
        // Covers two refills at 1250, so a double charge would leave zero. The five refilled lives
        // are down to four because the restart spends one.
        Coins = 2500;
        DoubleClick("Refill lives");

        Assert.Equal((1250, 4), (Coins, Lives));
        Assert.True(Game.GameCore.IsGameRunning);
    }

    [Fact]
    public void A_life_from_the_timer_closes_it()
    {
        Run.Clock.Advance(TimeSpan.FromMinutes(31));
        Player.Wait(2);

        Assert.True(Game.GameCore.IsGameRunning);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void After_the_store_the_opener_still_gets_its_answer(bool boughtUnlimitedLives)
    {
        // One coin short of the price, which sends the click to the store in place of a refill.
        Coins = 1249;
        ClickThrough("Refill lives");
        Assert.False(Player.Sees("Lives popup"));
        if (boughtUnlimitedLives) Game.tokenSystem.SetUnlimitedTokens(TimeSpan.FromHours(1), "store");
        // The popup is hidden at this point, so it is found among the inactive ones and told to go
        // on, as on the return from the store.
        Run.Stage.Scenes.Find<PopupTokens>(includeInactive: true)!.Continue(true);
        Player.Wait(1);
        if (!boughtUnlimitedLives) ClickThrough("Watch for a life", "Finish ad");

        Assert.True(Game.GameCore.IsGameRunning);
        Assert.Equal(1249, Coins);
    }
}
