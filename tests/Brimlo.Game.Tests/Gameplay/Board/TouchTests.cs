/*
 * Plays touches on items and checks what the game makes of them: a tap sends an item to the
 * receiver, while a longer or wider touch throws it. Player.Drag gives a whole touch with its
 * duration; Press and Release split it, so that something can happen in between. Most checks come
 * after a wait, once the item has had time to land.
 */
using System.Numerics;
using Brimlo.Engine.UI;
using static Brimlo.Game.Core.Catalogue.EnumItemTypeStd;
using static Brimlo.Game.Gameplay.Items.ItemBehavior;

namespace Brimlo.Game.Tests.Gameplay.Board;

public sealed class TouchTests : BoardTest
{
    /// <summary>
    /// The cases enclose both limits: 40 pixels still make a tap and 50 do not, 0.12 seconds still
    /// do and 0.2 do not.
    /// </summary>
    [Theory]
    [InlineData(40, 0.05f, ReleaseType.Tap), InlineData(0, 0.12f, ReleaseType.Tap)]
    [InlineData(40, 0.2f, ReleaseType.RelaseInGame), InlineData(50, 0.02f, ReleaseType.RelaseInGame)]
    public void A_short_quick_touch_is_a_tap_and_any_other_a_throw(float pixels, float seconds, ReleaseType expected)
    {
        var item = StartWith(3, Dice, Dice)[1];
        var from = Vector2.Round(PointOf(item));

        Player.Drag(from, from + new Vector2(pixels, 0), seconds);
        Player.Wait(2);

        Assert.Equal(1, Mode.releaseTypeCount[(int)expected]);
        Assert.Equal(expected == ReleaseType.Tap, Receiver.HasItem(item));
    }

    [Fact]
    public void A_held_item_grows_and_floats_in_view_even_when_it_is_the_last_to_be_handled()
    {
        var items = StartWith(3, Dice, Dice);
        // A touch of 0.3 seconds without movement is too long for a tap, so both items are handled
        // without being sent to the receiver.
        foreach (var item in items) Player.Drag(PointOf(item), PointOf(item), 0.3f);
        Player.Wait(1);

        Press(PointOf(items[0]));
        Player.Wait(0.5f);

        Assert.InRange(items[0].Node.Position.Y, 2, 3);
        Assert.True(items[0].ItemCollider.Node.LocalScale.X > 1.2f);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2)]
    public void A_flick_from_the_far_end_carries_an_item_into_the_receiver(int column)
    {
        var item = StartWith(3, Dice, Pizza, Pumpkin)[column];
        var from = PointOf(item);

        // The finger covers 30 percent of the way in 0.14 seconds; the item must cross the rest by
        // its own speed.
        Player.Drag(from, Vector2.Lerp(from, PointOf(Receiver.Node.Position), 0.3f), 0.14f);

        Until(() => Receiver.HasItem(item), patience: 2);
    }

    [Fact]
    public void No_throw_however_wild_loses_an_item()
    {
        StartLevel(3);
        WaitForRest();
        for (int i = 0; i < 80; i++)
        {
            var item = Mode.SpawnedItems[Player.Random.Next(Mode._itemsLeft)];
            var anywhere = new Vector2(Player.Random.Next(-1500, 2500), Player.Random.Next(-1000, 3000));
            // Next leaves out its upper bound, so a drag lasts from 2/60 to 11/60 of a second.
            Player.Drag(PointOf(item), anywhere, Player.Random.Next(2, 12) / 60f);
            Assert.All(Mode.SpawnedItems, other => Assert.InRange(other.Node.Position.Y, -0.5f, 18));
        }

        Player.Wait(13);

        Assert.All(
            Mode.SpawnedItems,
            item => Assert.True(Receiver.HasItem(item) || LiesInPile(item), $"{item.Node.Position}"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void An_item_is_let_go_over_the_UI_and_while_play_is_stopped(bool isPaused)
    {
        var item = StartWith(3, Dice, Dice)[0];
        // Picks a point in the lower part of the screen where the canvases report a hit, so that
        // the release lands on the UI and not on the board.
        var button = UiProbe.VisibleElements().Select(element => element.ScreenRect.Center)
            .First(point => point.Y > 1660 && Canvases.HitAt(point) is not null);
        Press(PointOf(item));
        Player.Wait(0.3f);
        if (isPaused) Game.GameCore.TogglePause(true, false, false);

        Release(isPaused ? PointOf(item) : button);

        Assert.False(item.Held);
        Player.Wait(2);
        Assert.InRange(item.Node.Position.Y, 0, 1.2f);
    }

    [Fact]
    public void An_item_caught_in_its_flight_falls_when_it_is_thrown()
    {
        var item = StartWith(3, Dice, Dice)[0];
        Tap(item);
        Player.Wait(0.1f);

        Player.Drag(PointOf(item), new Vector2(540, 1200), 0.5f);
        Player.Wait(2);

        // The tap that began the flight and the throw that ended it count once each.
        Assert.Equal([1, 1, 0], Mode.releaseTypeCount);
        Assert.True(LiesInPile(item));
    }

    [Fact]
    public void An_item_is_taken_however_long_ago_it_was_first_handled()
    {
        var item = StartWith(3, Dice, Dice)[0];
        Player.Drag(PointOf(item), PointOf(item), 0.3f);
        Player.Wait(9.8f);

        Seat(item);

        Assert.Same(item, Receiver.LinkedLeft);
        // Being seated does not stop the change to the inactive layer, which must come within
        // TimeToResetHandled.
        Until(() => item.layer == InactiveItemLayer, TimeToResetHandled);
    }

    [Fact]
    public void An_item_that_has_fallen_out_of_the_world_comes_back()
    {
        var item = StartWith(3, Dice, Dice)[0];
        item.Node.Position = new Vector3(0, -99, 0);

        Player.Wait(3);

        Assert.True(LiesInPile(item));
    }
}
