/*
 * Checks how the level number picks the screen of the world map, when a new theme is announced,
 * and what the map is made of. Some tests play or open the home screen and look for the
 * announcement; others question the map's data directly through Map. Those still call Open first,
 * because the data is reached through CoreData.Instance.
 */
using System.Numerics;
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Meta.WorldMap;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Meta.Home;

public class WorldMapTests : HomeTest
{
    static MainMenuAmbianceOrder Map => CoreData.Instance.MainMenuAmbianceOrders;

    [Fact]
    public void A_theme_is_announced_once_and_leads_to_the_collection()
    {
        // Level 10 is the last on screen 0, so going on to level 11 reaches screen 1. That index
        // is then stored, and the stored value is what keeps the announcement away after the
        // relaunch.
        Open(level: 10, chestFill: 4);
        new Campaign(Run).GoOnTo("Show me!");
        Run.Play("""
            wait-for "WOW!"
            wait-for "Toy Factory"
            click "Show me!"
            wait 1
            """);

        Assert.Equal(GameManager.Feature.collection, ButtonFooterManager.Instance.LastSelectedButton);
        Assert.Equal(1, Owned(EnumGamestatTypeStd.WorldMapAmbianceIndex));
        Relaunch();
        Assert.False(Player.Sees("WOW!"));
    }

    [Fact]
    public void A_screen_starts_after_its_first_level_and_the_map_starts_again_after_the_last()
    {
        Open(level: 2);
        (int Level, int Screen, bool IsFirstLoop)[] cases =
            [(1, 0, true), (10, 0, true), (11, 1, true), (169, 16, true), (170, 0, false), (181, 1, false)];

        foreach (var expected in cases)
        {
            int screen = Map.GetScreenIndexFromLevel(expected.Level, out bool isFirstLoop);
            Assert.Equal(expected, (expected.Level, screen, isFirstLoop));
        }
    }

    [Theory]
    [InlineData(21, 1, true), InlineData(21, 2, false), InlineData(181, 0, false)]
    public void At_start_only_a_new_screen_of_the_first_loop_is_announced(int level, int screenShown, bool isAnnounced)
    {
        // Level 21 belongs to screen 2, so it is news if screen 1 was shown last and not if screen
        // 2 was. Level 181 is on screen 1, beyond the stored 0, but in the second loop, so it
        // stays quiet.
        Open(level, screenShown: screenShown);
        Assert.Equal(isAnnounced, Player.Sees("WOW!"));
    }

    [Fact]
    public void A_shake_waits_moves_the_camera_and_puts_it_back()
    {
        Open(level: 2);
        var camera = MainMenuManager.instance.GameCamera!.Node;
        var rest = camera.Position;

        MainMenuManager.instance._shaker!.Shake(new ShakeSettings(1, 1, durationSecs: 0.5f, delaySecs: 0.5f));

        // The waits add up to 0.4, 0.6 and 1.2 seconds: within the half-second delay, within the
        // shake, and after its end at 1.0, when the camera must be back at rest.
        foreach (var (seconds, isMoved) in new[] { (0.4f, false), (0.2f, true), (0.6f, false) })
        {
            Player.Wait(seconds);
            Assert.Equal(isMoved, Vector3.Distance(rest, camera.Position) > 0.001f);
        }
    }

    [Fact]
    public void The_map_has_every_visible_theme_in_the_order_of_their_levels_and_each_has_a_sound_diorama()
    {
        Open(level: 2);
        var themes = CoreData.Instance.infosThemes.Where(theme => theme.IsInGame && !theme.IsHiddenInCollection);
        // Compares whole sequences, so a theme that is missing, extra or out of order on the map
        // fails alike.
        Assert.Equal(
            themes.Select(theme => theme.Type).OrderBy(GameDataManager.GetThemeUnlockLevel),
            Map.Themes.Select(screen => screen.Theme));

        foreach (var diorama in Map.Themes.Select(screen => screen.MainMenuScreenBehaviour))
        {
            Assert.True(ContentFolder.Current.Exists($"art/{diorama.Specks.Picture}.svg"));
            // An id may name either a model of the library or an item type; one that is neither
            // would leave the diorama with nothing to show for it.
            Assert.All(diorama.Models(), id => Assert.True(
                ModelLibrary.Current.Find(id) is not null || Enum.IsDefined(typeof(EnumItemTypeStd), id)));
        }
    }
}
