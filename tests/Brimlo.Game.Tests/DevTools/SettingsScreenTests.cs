/*
 * Follows the settings screen through showing, hiding, sound, volume and the two resets. Most
 * tests get the screen from BootScreen, which boots the game and starts collecting visibility
 * states, and then drive it through its methods or button clicks. Results are read from the
 * collected states, the sound manager, the preferences and the restarted game. One test spawns a
 * bare screen instead, to show what happens without the boot's preparation.
 */
using Brimlo.Engine.Audio;
using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.DevTools.Settings;
using Brimlo.Game.Meta.Screens;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

/// <summary>The framework's settings screen, as the boot readies it.</summary>
public class SettingsScreenTests : CoreTest
{
    CoreSettingsScreenBehavior BootScreen(List<ScreenVisibilityState> seen)
    {
        Boot();
        var screen = Core.UIManager._settingsScreen;
        // Subscribed after the boot, so the list holds only states that the test itself causes.
        screen.ScreenVisibilityChanged += seen.Add;
        return screen;
    }

    [Fact]
    public void A_screen_refuses_to_show_or_hide_before_it_is_readied()
    {
        Boot();
        // Spawning alone does not ready a screen, so both requests throw.
        var screen = Spawn(new BaseScreen());
        Assert.Equal("Init screen before calling DisplayScreen()", Assert.Throws<InvalidOperationException>(screen.DisplayScreen).Message);
        Assert.Equal("Init screen before calling HideScreen()", Assert.Throws<InvalidOperationException>(screen.HideScreen).Message);
    }

    [Fact]
    public void Each_show_and_hide_passes_through_two_states_and_a_repeated_request_through_none()
    {
        var seen = new List<ScreenVisibilityState>();
        var screen = BootScreen(seen);
        // Five requests give four states: this hide finds the screen already hidden, and the
        // second show and the last hide also change nothing.
        screen.HideScreen();
        screen.DisplayScreen();
        screen.DisplayScreen();
        Assert.True(screen.Node.IsActive);
        // The game is held while the screen shows and runs again once it is hidden.
        Assert.False(Core.IsGameRunning);
        screen.HideScreen();
        screen.HideScreen();

        Assert.Equal(
            [ScreenVisibilityState.Displaying, ScreenVisibilityState.Displayed, ScreenVisibilityState.Hiding,
                ScreenVisibilityState.Hidden],
            seen);
        Assert.False(screen.Node.IsActive);
        Assert.True(Core.IsGameRunning);
    }

    [Fact]
    public void Every_hide_request_plays_the_hide_sound_also_on_a_screen_already_hidden()
    {
        var screen = BootScreen([]);
        screen.DisplayScreen();
        screen._closeButton.Click();
        SoundSource hide = Assert.IsType<SoundSource>(screen.soundHideMenuSettings.audio1);
        Assert.Equal((true, hide), (hide.IsPlaying, Core.SoundManager.LastAudioPlayed));

        // Waits past the clip's end, so that the sound heard next can only come from the new
        // request.
        Seconds(hide.Clip!.Length + 0.1f);
        Assert.False(hide.IsPlaying);
        screen.HideScreen();
        Assert.True(hide.IsPlaying);
    }

    [Fact]
    public void Moving_the_slider_saves_the_volume_at_once_and_showing_the_screen_does_not()
    {
        var screen = BootScreen([]);
        // Set before the screen shows, so that a write during DisplayScreen would be noticed.
        Preferences.Current.SetFloat("Volume_SFX", 0.3f);
        screen.DisplayScreen();
        Assert.Equal(0.3f, Preferences.Current.GetFloat("Volume_SFX"));

        screen._volumeSlider.Value = 0.8f;
        // The handler is called by hand, so the check does not rest on the slider announcing its
        // own change.
        screen.OnVolumeSliderValueChanged(screen._volumeSlider.Value);
        Assert.Equal(0.8f, Preferences.Current.GetFloat("Volume_SFX"));
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Both_resets_wipe_the_preferences_and_start_again_from_the_first_level(bool isAdminReset)
    {
        var screen = BootScreen([]);
        InfoGamestat.SetNewValuePersistent(EnumGamestatTypeStd.Level, 9);
        // Level 9 has to be in the local save, or a restart at level 1 would not prove that the
        // reset wiped it.
        Core.CoreData.SaveAllToLocalSave(false);
        // A key that the game does not know shows that the whole store is wiped, not just a list
        // of known keys.
        Preferences.Current.SetString("a tester's key", "kept?");
        screen.DisplayScreen();

        (isAdminReset ? screen.AdminResetButton : screen.ResetButton).Click();
        // The reset starts the boot again, and the level can be read only when that is done.
        FinishBoot();

        Assert.Equal(1, Core.RealLevel);
        Assert.False(Preferences.Current.Has("a tester's key"));
        Assert.Contains("bello ", Logged);
    }
}
