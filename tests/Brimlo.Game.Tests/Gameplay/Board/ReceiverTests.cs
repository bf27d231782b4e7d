/*
 * Tests the receiver, which has a left and a right slot, takes items in and swallows matching
 * pairs. A test builds a small board with StartWith, brings items in by touch or by moving the
 * node, and lets game time pass with Until or Player.Wait. It then checks the slots, the pile, the
 * items left or the score.
 */
using System.Numerics;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Statistics;
using static Brimlo.Game.Core.Catalogue.EnumItemTypeStd;

namespace Brimlo.Game.Tests.Gameplay.Board;

public sealed class ReceiverTests : BoardTest
{
    [Fact]
    public void Twins_are_swallowed_in_a_second_and_a_half_and_cannot_be_picked_meanwhile()
    {
        var items = StartWith(3, Dice, Dice, Pizza, Pizza);
        Seat(items[0]);
        Tap(items[1]);
        Until(() => items[1].Placed);
        // The clock starts when the second item is placed, so the 1.4 seconds checked below do not
        // include its flight.
        float start = Time.Now;

        Until(() => items[1].IsValidated);
        Press(PointOf(items[1]));
        Assert.Null(Mode._currentItem);

        Until(() => Mode._itemsLeft == 2);
        Assert.Equal(1.4f, Time.Now - start, 0.08f);
        Assert.True(items[0].IsGone && items[1].IsGone);
    }

    [Fact]
    public void A_stranger_is_spat_back_into_the_pile_with_a_shake_that_settles()
    {
        var items = StartWith(3, Dice, Pizza);
        var camera = Game.cam.Node;
        var home = camera.Position;
        Seat(items[0]);
        Tap(items[1]);

        Until(() => Vector3.Distance(camera.Position, home) > 0.05f);
        Player.Wait(3);

        Assert.Equal((items[0], null), (Receiver.LinkedLeft, Receiver.LinkedRight));
        Assert.True(LiesInPile(items[1]));
        Assert.InRange(Vector3.Distance(camera.Position, home), 0, 0.001f);
    }

    [Theory]
    [InlineData(0.1f), InlineData(1f)]
    public void An_item_can_be_taken_out_again_during_its_slide_or_after(float seconds)
    {
        var item = StartWith(3, Dice, Dice)[0];
        Tap(item);
        Until(() => item.Placed);
        Player.Wait(seconds);

        Player.Drag(PointOf(item), new Vector2(540, 1100), 0.6f);
        Player.Wait(2);

        Assert.Null(Receiver.LinkedLeft);
        Assert.True(LiesInPile(item));
    }

    [Fact]
    public void Nothing_is_taken_during_a_touch_and_what_has_waited_is_taken_in_turn()
    {
        var items = StartWith(3, Dice, Dice, Dice, Dice, Pizza);
        Tap(items[..4]);
        var emptyFloor = new Vector2(900, 700);
        Press(emptyFloor);
        Player.Wait(2);
        Assert.Null(Receiver.LinkedLeft);

        Release(emptyFloor);

        // Both waiting pairs of dice go in after the release: 5 - 4 = 1 item left, the pizza.
        Until(() => Mode._itemsLeft == 1, patience: 3);
    }

    [Fact]
    public void An_item_that_nobody_handled_is_pushed_out_quietly()
    {
        var item = StartWith(3, Dice, Dice)[0];
        // Moving the node directly skips the touch, so the item enters without having been handled
        // and must leave without the log line of an ejection.
        item.Node.Position = Receiver.Node.Position;

        Player.Wait(3);

        Assert.True(LiesInPile(item));
        Assert.DoesNotContain("Eject !", Lines);
    }

    [Fact]
    public void A_retry_starts_with_an_empty_receiver_and_nothing_of_the_last_attempt()
    {
        var items = StartWith(3, Dice, Dice, Pizza, Pumpkin);
        Tap(items[0], items[1]);
        Until(() => items[0].IsValidated);
        Tap(items[2]);
        Until(() => items[2].Placed);
        Tap(items[3]);

        Game.RestartFromPause();
        Player.Wait(3);

        Assert.Equal((null, null), (Receiver.LinkedLeft, Receiver.LinkedRight));
        // The retry builds the full level 3 of 18 pairs, 36 items, and not the four items that
        // StartWith had put there.
        Assert.Equal((36, 36, 0), (Mode._itemsLeft, Game.SpawnParent.Children.Count, Mode._comboMultiplier));
    }

    /// <summary>
    /// At level 3 the first pair scores 1 and the second 2; the pumpkins wait until the multiplier
    /// is back at 0 and score 1 again, 4 in all. The piggy bank stays behind, so the board is not
    /// empty after the third pair.
    /// </summary>
    [Theory]
    [InlineData(2, 0), InlineData(3, 1 + 2 + 1)]
    public void From_level_three_each_pair_scores_the_combo_which_ends_when_its_gauge_is_empty(int level, int score)
    {
        var items = StartWith(level, Dice, Dice, Pizza, Pizza, Pumpkin, Pumpkin, PiggyBank);
        foreach (var pair in items[..6].Chunk(2))
        {
            if (pair[0].itemType == Pumpkin) Until(() => Mode._comboMultiplier == 0, patience: 30);
            Tap(pair);
            Until(() => pair[0].IsGone);
        }

        Player.Wait(1.1f);

        Assert.Equal(score, InfoGamestat.GetValueCurrent(EnumGamestatTypeStd.Score));
    }
}
