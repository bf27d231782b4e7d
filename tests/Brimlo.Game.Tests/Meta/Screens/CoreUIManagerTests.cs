/*
 * Calls the UI manager directly on a booted core and reads from the core whether the game runs, is
 * paused or is held. The screens themselves are absent, so what is tested is the manager's own
 * bookkeeping.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Screens;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.Meta.Screens;

/// <summary>On a core that has none of the game's screens.</summary>
public class CoreUIManagerTests : CoreTest
{
    [Fact]
    public void The_start_screen_opens_once_and_not_between_levels()
    {
        var ui = Boot().UIManager;
        // Continuing to another level counts as success but shows no start screen.
        Assert.True(ui.ShowStartScreen(isContinue: true));
        Assert.False(ui.IsShowingStartScreen);

        Assert.True(ui.ShowStartScreen(isContinue: false));
        // The screen is already up, so the second request is refused.
        Assert.False(ui.ShowStartScreen(isContinue: false));
        Assert.False(Core.IsGameRunning);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_end_screen_opens_only_for_a_player(bool isPlayerPlaying)
    {
        var ui = Boot().UIManager;
        Core.IsPlayerPlaying = isPlayerPlaying;
        ui.ShowDeathScreen(false, 0, 1);
        // With nobody playing, the request has no effect: no end screen and no pause.
        Assert.Equal((isPlayerPlaying, isPlayerPlaying), (ui.IsShowingDeathScreen, Core.IsPaused));

        ui.ContinueFromDeath();
        Assert.True(Core.IsGameRunning);
    }

    [Fact]
    public void The_settings_screen_and_the_panels_hold_the_game_until_they_are_gone()
    {
        var ui = Boot().UIManager;
        // Goes through each visibility state, and only Hidden lets the game run, so a screen that
        // is still fading also holds it.
        foreach (var state in Enum.GetValues<ScreenVisibilityState>())
        {
            ui.SettingsScreenVisibilityStateChanged(state);
            Assert.Equal(state == ScreenVisibilityState.Hidden, Core.IsGameRunning);
        }

        ui.ShowPopUpFailed();
        Assert.False(Core.IsGameRunning);
        // Finds the button by its node name, as the panel may hold others.
        ui.objPopUpFailed.GetAllBelow<Button>().First(button => button.Node.Name == "Failure OK").Click();
        Assert.True(Core.IsGameRunning);
        Assert.False(ui.objPopUpFailed.IsActive);
    }
}
