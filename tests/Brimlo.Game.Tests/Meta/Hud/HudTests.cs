/*
 * Checks the counters, gauge and coin icon of the display against the stored values behind them.
 * Each test starts a level, changes a value or ends the level, lets time pass for the animation
 * and reads the label or the element's size. Values are read midway as well where the way to the
 * end matters.
 */
using System.Numerics;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Hud;

namespace Brimlo.Game.Tests.Meta.Hud;

public class HudTests : ScreensTest
{
    static CanvasManager Hud => Game.coreUIManager.CanvasManager!;

    [Fact]
    public void The_level_number_survives_the_reset_after_a_win()
    {
        StartLevel(7);
        Win();
        Player.Wait(2);

        Assert.Equal("8", Hud._levelCurrentText.Text);
    }

    [Fact]
    public void A_gift_arrives_coin_by_coin_even_when_it_outnumbers_the_pool()
    {
        StartLevel(3);
        ClickThrough("Pause", "Home");
        Coins = 100;
        ((UIManager)Game.uiManager).GainCoinsAnimation(new Vector2(500, 200), 80, speed: 5);
        Player.Wait(5);
        // The gift of 80 starts from 100. After 5 seconds some coins but not all must have landed,
        // and after 12 the sum is exactly 180.
        Assert.InRange(Coins, 101, 179);

        Player.Wait(7);
        Assert.Equal((180, "180"), (Coins, Hud._hardCurrencyText.Text));
        Assert.Matches(@"^29:\d\d$", Hud._tokensTextTimer.Text);
    }

    [Fact]
    public void The_star_gauge_is_filled_from_the_stars_that_are_left_after_coming_home()
    {
        StartLevel(3);
        InfoGamestat.SetNewValuePersistent(EnumGamestatTypeStd.SoftCurrency, 140);
        Player.Click("Pause");
        Player.Click("Home");
        Player.WaitFor("Star chest");
        // Lowered only after the home screen is up, so a gauge still filling towards the earlier
        // 140 would fail.
        InfoGamestat.SetNewValuePersistent(EnumGamestatTypeStd.SoftCurrency, 20);
        Player.Wait(4);

        Assert.True(Player.Sees("20/"));
    }
    [Fact]
    public void A_spinning_coin_turns_but_is_never_seen_edge_on()
    {
        StartLevel(3);
        var icon = Hud._hardCurrencyImage;
        float full = icon.ScreenRect.Width;
        List<float> widths = [];
        // Listens before the coins change, so no frame of the spin is missed. Widths are relative
        // to the icon at rest: the narrowest must lie between a quarter and a half, and the last
        // must be full again.
        Run.Stepped += _ => widths.Add(icon.ScreenRect.Width / full);
        Coins += 100;
        Player.Wait(1.5f);

        Assert.InRange(widths.Min(), 0.25f, 0.5f);
        Assert.Equal(1, widths[^1], 0.01);
    }
}
