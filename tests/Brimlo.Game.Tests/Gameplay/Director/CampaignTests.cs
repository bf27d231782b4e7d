/*
 * Plays a loss and the recovery from it: with one life and two seconds left the level is lost, and
 * the player has to wait for a new life.
 */
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.Tests.Gameplay.Director;

public class CampaignTests : DirectorTest
{
    [Fact]
    public void A_player_who_loses_the_last_life_waits_for_the_next_and_wins_without_paying()
    {
        StartLevel(3, save => save.SetInt("life_token_TokenAmount", 1), removesAds: false);
        var (start, coins) = (Run.Clock.GetUtcNow(), Owned(EnumGamestatTypeStd.HardCurrency));
        Mode._currentTimeToFinish = 2;

        Run.Play("play-to 4");

        Assert.Equal((4, coins), (Owned(EnumGamestatTypeStd.Level), Owned(EnumGamestatTypeStd.HardCurrency)));
        // About half an hour must pass on the run's clock, the wait for one life.
        Assert.InRange((Run.Clock.GetUtcNow() - start).TotalMinutes, 29, 35);
    }
}
