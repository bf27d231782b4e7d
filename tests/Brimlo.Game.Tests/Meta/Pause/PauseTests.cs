/*
 * Checks that pausing stops the level's clock and that leaving through the pause card costs the
 * right lives and clears the level.
 */
using Brimlo.Engine.Input;

namespace Brimlo.Game.Tests.Meta.Pause;

public class PauseTests : ScreensTest
{
    [Fact]
    public void Escape_pauses_and_resumes()
    {
        StartLevel(3);
        Player.Press(Key.Escape);
        Player.Wait(1);
        // TimeLostIn gives the level time used up over the wait: none while paused, and about all
        // of it after the second Escape.
        Assert.Equal(0, TimeLostIn(2));

        Player.Press(Key.Escape);
        Assert.Equal(2, TimeLostIn(2), 0.1f);
    }

    [Fact]
    public void A_double_click_on_retry_spends_one_life_and_home_ends_the_level()
    {
        StartLevel(3);
        Player.Click("Pause");
        DoubleClick("Retry");
        // Five less one for the start and one for the retry; a second retry from the double click
        // would leave two.
        Assert.Equal(3, Lives);

        ClickThrough("Pause", "Home");
        Assert.True(Player.CanClick("Settings"));
        Assert.Empty(Mode.SpawnedItems);
    }
}
