/*
 * Runs the admin panel's cheats against the whole game, offline and with the development options
 * on. Every test gets its own GameRun, which starts at level 6 and is disposed afterwards; the
 * constructor waits two seconds before the panel is used. The tests call the panel's methods
 * directly and then check the game's state, the stored preferences or the log. Panel and Game look
 * up the running instances at each use, so they work only while a run is alive.
 */
using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.DevTools.Admin;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Teams;
using Brimlo.Tools.Play;
using static Brimlo.Game.Gameplay.Spawning.BaseGameModeSpawner;

namespace Brimlo.Game.Tests.DevTools;

/// <summary>The cheats in the whole game with the development options, on the home screen at level 6.</summary>
public sealed class AdminCheatsTests : IDisposable
{
    const int Level = 6;

    readonly GameRun run = new(new GameRunOptions
    {
        IsOffline = true,
        Launch = new LaunchOptions { IsDev = true },
        Level = Level,
        Save = save => save.SetInt("billing.no_ads", 1),
    });

    public AdminCheatsTests() => run.Player.Wait(2);

    static AdminScreenManager Panel => CoreGameManager.Instance.UIManager._adminPanel!;

    static GameManager Game => GameManager.Required;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Center;Individual", SpawnPosition.Center, SpawnReleaseTime.Individual)]
    [InlineData("Vortex;AllAtOnce", SpawnPosition.Vortex, SpawnReleaseTime.AllAtOnce)]
    [InlineData("Center", SpawnPosition.Bounds, SpawnReleaseTime.AllAtOnce)]
    [InlineData("center;Individual", SpawnPosition.Bounds, SpawnReleaseTime.AllAtOnce)]
    [InlineData("Above;Later", SpawnPosition.Bounds, SpawnReleaseTime.AllAtOnce)]
    [InlineData("Bounds,Center;Individual", SpawnPosition.Bounds, SpawnReleaseTime.AllAtOnce)]
    [InlineData("9;Individual", SpawnPosition.Bounds, SpawnReleaseTime.AllAtOnce)]
    [InlineData("3;0", SpawnPosition.Left, SpawnReleaseTime.Individual)]
    public void The_spawn_settings_change_only_when_both_names_are_right(
        string types, SpawnPosition position, SpawnReleaseTime release)
    {
        (Game.SpawnPosition, Game.SpawnReleaseTime) = (SpawnPosition.Bounds, SpawnReleaseTime.AllAtOnce);
        Panel.SetSpawningType(types);
        Assert.Equal((position, release), (Game.SpawnPosition, Game.SpawnReleaseTime));
        // No accepted case ends on Bounds, so that position marks a refusal, which must log
        // exactly one error.
        Assert.Equal(position == SpawnPosition.Bounds ? 1 : 0, run.Log.TakeErrors().Count);
    }

    [Fact]
    public void On_the_home_screen_a_win_does_nothing_and_finishing_skips_a_level()
    {
        // No level is being played on the home screen, so there is nothing to win and the level
        // stays at 6.
        Panel.Win();
        run.Player.Wait(1);
        Assert.Equal(Level, CoreGameManager.Instance.RealLevel);

        Panel.FinishLevel();
        run.Player.Wait(1);
        Assert.Equal(Level + 1, CoreGameManager.Instance.RealLevel);
        var level = InfoGamestat.GetGameStat(EnumGamestatTypeStd.Level);
        // The new level must also be in the preferences, not just in memory, for the skip to last.
        Assert.Equal(Level + 1, Preferences.Current.GetFloat(level.KeySaveValueCurrentPersistent));
    }

    [Fact]
    public void The_star_chest_cheat_shows_the_next_chest_and_leaves_it_next()
    {
        Preferences.Current.SetInt(ButtonFill.StarChestIndexPreference, 2);
        Panel.OpenChest();
        run.Player.Wait(1);
        Assert.True(MenuManager.INSTANCE.IsShowingRewards);
        // The cheat shows the chest without using it up, so the stored index does not move on.
        Assert.Equal(2, Preferences.Current.GetInt(ButtonFill.StarChestIndexPreference));
    }

    [Fact]
    public void The_team_admin_button_opens_the_members_to_this_player()
    {
        var opened = new List<GroupUserCell>();
        var cell = MembersLayout.OtherCell(Brimlo.Game.Core.Widgets.Ui.Box("Members"));
        cell.Setup(new GroupPlayerData("mate"), rank: 4, opened.Add);
        // The panel is still closed here, so the search has to include inactive nodes; Single also
        // proves that the name is unique.
        var admin = Panel.Node.GetAllBelow<Button>(includeInactive: true).Single(button => button.Node.Name == "Team admin");

        cell.OnClickCell();
        // Before the cheat, a click on another member's cell does nothing for this player. The
        // same cell is clicked again below, so only the button can explain the difference.
        Assert.Empty(opened);
        Panel.ShowAdminWindow();
        Panel.ShowCustomTab();
        admin.Click();
        cell.OnClickCell();
        Assert.Equal([cell], opened);
    }
}
