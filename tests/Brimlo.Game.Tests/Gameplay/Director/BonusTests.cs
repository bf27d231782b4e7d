/*
 * Tests the bonuses used during a level, freeze and hint, and the boosters chosen before it, extra
 * time and magnet. The tests click buttons, write the choice into the save or run a routine
 * directly, let game time pass, and compare the timer, the items left or the owned counts.
 * SentEvents records the events so that the counts they report can be checked.
 */
using System.Text.Json.Nodes;
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Services.Events;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Gameplay.Director;

public class BonusTests : DirectorTest
{
    [Fact]
    public void A_freeze_holds_the_timer_for_ten_seconds_and_a_second_click_is_free()
    {
        StartLevel(3);
        Player.Click("Freeze");
        float frozen = TimeLostIn(2);
        Player.Click("Freeze");

        // Twelve seconds pass in two parts, ten of them frozen, so two are lost. The second click
        // neither lengthens the freeze nor costs another one.
        Assert.Equal(2, frozen + TimeLostIn(10), 0.15f);
        Assert.Equal(2, Owned(EnumGamestatTypeStd.BonusFreeze));
        Assert.False(Player.Sees("Frost"));
    }

    [Fact]
    public void A_hint_makes_one_pair_however_hasty_the_clicks_and_stays_spent()
    {
        StartLevel(3);
        Player.Wait(2);
        var button = Game.BonusParameters._BonusButtons[0].Node.Position;
        for (int click = 0; click < 3; click++) Player.Tap(new(button.X, button.Y));
        Player.Wait(3);
        Assert.Equal(34, Mode._itemsLeft);

        Run.Relaunch();
        Player.Wait(2);
        Assert.Equal(2, Owned(EnumGamestatTypeStd.BonusHint));
    }

    [Fact]
    public void Both_events_of_a_used_bonus_give_the_count_from_before_the_use()
    {
        StartLevel(3);
        var sent = new SentEvents();
        CoreGameManager.Instance.EventManager.AddInterceptor(sent);
        Player.Click("Hint");
        Player.Wait(1);
        Player.Click("Freeze");

        string[] eachUse = ["3 to 2", "3 to 2"];
        // Each use sends two events, and both must tell the same change from 3 to 2, for the hint
        // and then for the freeze.
        Assert.Equal([.. eachUse, .. eachUse], sent.Changes("currency_spent", "bonus_used"));
    }

    [Fact]
    public void No_bonus_is_spent_while_it_is_locked_or_once_the_level_is_won()
    {
        StartLevel(2);
        Assert.False(Player.CanClick("Freeze"));
        Game.DebugWin();
        // The click itself succeeds after the win; the count must stay at 3 all the same.
        Assert.True(Player.TryClick("Hint"));

        Assert.Equal(3, Owned(EnumGamestatTypeStd.BonusHint));
    }

    [Fact]
    public void Chosen_boosters_add_a_minute_and_clear_ten_pairs_once()
    {
        StartLevel(3, ChooseBoth);
        Player.Wait(12);
        // Level 3 gives 76 seconds and the booster 60 more, less the 12 that passed; ten pairs
        // cleared leave 36 - 20 = 16 items.
        Assert.Equal(76 + 60 - 12, Mode._currentTimeToFinish, 0.5f);
        Assert.Equal(16, Mode._itemsLeft);

        Game.RestartFromPause();
        Assert.Equal(3, TimeLostIn(3), 0.1f);
        Assert.Equal((36, 1, 1),
            (Mode._itemsLeft, Owned(EnumGamestatTypeStd.BoosterTime), Owned(EnumGamestatTypeStd.BoosterMagnet)));
    }

    [Fact]
    public void Boosters_end_with_their_attempt()
    {
        StartLevel(3, ChooseBoth);
        // The restart follows the start without a wait, so a magnet still running from the first
        // attempt would show as missing items.
        Game.RestartFromPause();

        Assert.Equal(4, TimeLostIn(4), 0.1f);
        Assert.Equal(36, Mode._itemsLeft);
    }

    [Fact]
    public void The_magnet_skips_its_turns_when_no_pair_is_free()
    {
        StartLevel(1);
        Player.Wait(1);
        // Three of four pairs are left, fewer than the ten that the magnet can clear; it must get
        // past its spare turns, and the level is still won.
        Solver.Solve(Run, pairs: 1);
        Game.StartRoutine(Game.BoosterMagnet());
        Player.Wait(10);

        Assert.Equal(2, Owned(EnumGamestatTypeStd.Level));
    }

    sealed class SentEvents : EventInterceptor
    {
        readonly List<(string Type, JsonNode Value)> sent = [];

        public void Intercept(Event.Builder builder)
        {
            var record = JsonNode.Parse(Event.ToJson(builder.Build()))!;
            // The value field holds JSON as a string inside the record, so it is parsed a second
            // time.
            sent.Add(((string)record["event_type"]!, JsonNode.Parse((string)record["value"]!)!));
        }

        /// <summary>The old and the new values of the events of those types, in the order sent.</summary>
        public List<string> Changes(params string[] types) =>
        [
            .. sent.Where(each => types.Contains(each.Type))
                .Select(each => $"{(double)each.Value["old_value"]!} to {(double)each.Value["new_value"]!}"),
        ];
    }

    static void ChooseBoth(Preferences save)
    {
        save.SetInt(GameManager.BoosterKey(EnumGamestatTypeStd.BoosterTime), 1);
        save.SetInt(GameManager.BoosterKey(EnumGamestatTypeStd.BoosterMagnet), 1);
    }
}
