/*
 * Reaches the settings from a paused level and checks that a change takes hold in the running
 * game.
 */
using Brimlo.Engine.Audio;

namespace Brimlo.Game.Tests.Meta.Settings;

public class OptionsTests : ScreensTest
{
    [Fact]
    public void The_switches_act_at_once_and_the_sound_stays_off_after_a_restart()
    {
        StartLevel(3);
        // Keeps the table's picture from before the switch to compare with.
        var cloth = Game.ResolutionAdapter.Ground.Material.Picture;
        ClickThrough("Pause", "Home", "Settings", "Sound switch", "HD switch", "Next table");
        Assert.Equal(0, Mixer.Current.ListenerVolume);
        Assert.False(Game.cam.CamCurrent.HighQuality);
        Assert.NotSame(cloth, Game.ResolutionAdapter.Ground.Material.Picture);

        Run.Relaunch();
        Player.WaitFor("Settings");
        // Read after a relaunch, so the silence can only come from the save.
        Assert.Equal(0, Mixer.Current.ListenerVolume);
    }

    [Fact]
    public void The_nickname_button_closes_the_settings_and_asks_for_a_name_even_without_a_server()
    {
        StartLevel(3);
        ClickThrough("Pause", "Home", "Settings", "Change nickname");

        Assert.True(Player.Sees("Nickname"));
        // A switch that can no longer be clicked shows that the settings have made way for the
        // name popup.
        Assert.False(Player.CanClick("Sound switch"));
    }
}
