/*
 * Plays the level chest and the star chest from the home screen to the claimed rewards, checking
 * coins, what the chest cost and the events sent. Each test opens a save with the level, fill or
 * stars it needs, then drives the game by script, by clicks or by setting a statistic. Opening a
 * chest takes its cost and grants its contents together, and the quitting test relaunches on both
 * sides of that step.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.MainMenu;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Meta.Home;

public class ChestJourneyTests : HomeTest
{
    static ButtonFill StarGauge => CoreGameManager.Instance.UIManager.StarChest!;

    [Fact]
    public void The_fifth_win_turns_the_play_button_into_a_chest_which_opens_once()
    {
        Open(level: 5, chestFill: 4);
        Run.Play("""
            wait-for "4/5"
            play-to 6
            wait-for "Level chest ready"
            """);
        // Read after the win, so that coins from the level itself are not counted in the chest's
        // 200.
        int coins = Owned(HardCurrency);

        Run.Play("""
            click "Start level"
            wait-for "Unlocked !"
            click "Open chest"
            click "Claim"
            wait-for "0/5"
            wait-for "Level 6"
            """);

        Assert.Equal((coins + 200, 0), (Owned(HardCurrency), Owned(LevelChestFill)));
        Assert.Single(Sent("reward_acquired", "reward_type"), "chest_level");
    }

    [Fact]
    public void A_star_chest_takes_all_the_stars_and_the_next_needs_a_thousand()
    {
        Open(level: 7, stars: 1250);
        int coins = Owned(HardCurrency);

        Run.Play("""
            click "Star chest ready"
            click "Open chest"
            click "Claim"
            wait-for "0/1000"
            click "Star chest"
            wait 1
            """);

        // All 1250 stars are spent, so the gauge restarts at 0 of 1000 and clicking it again gives
        // nothing.
        Assert.Equal((coins + 150, 0), (Owned(HardCurrency), Owned(SoftCurrency)));
        Assert.Equal(1, Preferences.Current.GetInt(ButtonFill.StarChestIndexPreference));
        Assert.Equal(["chest_star"], Sent("reward_acquired", "reward_type"));
        Assert.Equal(["1250"], Sent("currency_spent", "old_value"));
    }

    [Theory]
    [InlineData("Level chest ready", LevelChestFill, 200), InlineData("Star chest ready", SoftCurrency, 150)]
    public void Quitting_at_a_chest_keeps_its_cost_and_its_rewards_together(
        string gauge, EnumGamestatTypeStd cost, int coinsInside)
    {
        Open(level: 6, chestFill: 5, stars: 200);
        var (coins, saved) = (Owned(HardCurrency), Owned(cost));

        Player.Click(gauge);
        Player.WaitFor("Open chest");
        Relaunch();
        // Quitting before Open chest changes neither side; quitting after it, with Claim still
        // unpressed, has already paid the cost and granted the coins.
        Assert.Equal((coins, saved), (Owned(HardCurrency), Owned(cost)));

        Player.Click(gauge);
        Player.Click("Open chest");
        Player.WaitFor("Claim");
        Relaunch();
        Assert.Equal((coins + coinsInside, 0), (Owned(HardCurrency), Owned(cost)));
        Assert.False(Player.Sees(gauge));
    }

    [Fact]
    public void An_empty_level_chest_gives_the_play_button_back()
    {
        Open(level: 6, chestFill: 5);
        // At level 6 the chest is the one at index 1; with no rewards it is skipped, yet the fill
        // still drops to 0.
        MainMenuManager.instance.ChestsData.Chests[1].Rewards.Clear();

        Player.Click("Start level");

        Assert.Equal((true, 0), (Player.Sees("Level 6"), Owned(LevelChestFill)));
    }

    [Fact]
    public void The_star_gauge_shows_the_stars_of_the_moment_it_is_refilled_even_behind_another_tab()
    {
        Open(level: 7, stars: 200);
        CoreGameManager.Instance.UIManager.BackHome();
        InfoGamestat.SetNewValuePersistent(SoftCurrency, 30);
        Player.Wait(1.5f);
        // BackHome comes just before the stars change from 200 to 30, so the gauge has to read
        // them when it refills, not when the return home began.
        Assert.Equal("30/150", StarGauge.FillText.Text);

        Run.Play("""
            click "Store tab"
            wait 0.5
            """);
        Assert.True(StarGauge.SetFill(150));
        Run.Play("""
            click "Home tab"
            wait 0.5
            click "Star chest ready"
            wait-for "Open chest"
            """);
    }

    [Fact]
    public void Only_a_rise_of_one_level_counts_toward_the_chest()
    {
        Open(level: 7, chestFill: 1);
        // From 7, the jump to 9 and the drop to 8 do not count; only 8 to 9 does, taking the fill
        // from 1 to 2.
        foreach (int level in new[] { 9, 8, 9 }) InfoGamestat.SetNewValuePersistent(Level, level);
        Assert.Equal(2, Owned(LevelChestFill));
    }
}
