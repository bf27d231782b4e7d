/*
 * Drives the home screen through a simulated player and checks the way between menu, level and tab
 * pages. Each test opens the game with Open or Start, acts by label through Player or a Run.Play
 * script, and then reads the live managers, the visible elements and the reported events. Time
 * passes only as the test waits or steps, so the order of act, wait and assert decides which
 * moment is checked. Tests that must see each frame step the run themselves.
 */
using System.Numerics;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Loading;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Header;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Social.Backend;

namespace Brimlo.Game.Tests.Meta.Home;

public class NavigationTests : HomeTest
{
    /// <summary>
    /// Looked up on each access, not held, so a test that relaunches the game reads the manager of
    /// the new run.
    /// </summary>
    static GameManager Game => GameManager.Required;

    static HeaderBehavior Header => HeaderBehavior.INSTANCE;

    static ButtonFooterManager TabBar => ButtonFooterManager.Instance;

    [Fact]
    public void The_screens_and_the_header_are_swapped_behind_the_curtain_and_the_level_starts_once_it_has_lifted()
    {
        Open(level: 7);
        var transitions = MenuTransitionsManager.instance;
        var curtain = transitions.LoadingScreenManager.Node.Require<Group>();
        // Each callback notes whether the transition was still loading when it ran. The expected
        // [true, false] says that the way into a level calls back during loading and the way home
        // only after it.
        List<bool> loadingAtTheEnd = [];

        transitions.GoToPlay(GameManager.GetCurrentLevel(), () => loadingAtTheEnd.Add(transitions.IsLoading));
        // No frame has run since GoToPlay, so the event must be sent, and the start button be
        // dead, within the call itself.
        Assert.Equal(["main_menu"], Sent("menu_dismiss", "source"));
        Assert.False(Player.CanClick("Start level"));
        // The game canvas turning active marks the swap. At that moment the curtain must be
        // opaque, the menu's camera gone and no game mode made yet.
        Player.TryWaitUntil(() => transitions.GameCanvas.IsActive);
        Assert.Equal((1f, null, null), (curtain.Alpha, MainMenuManager.instance.decorCamera, Game._currentGameMode));
        Assert.Equal((false, HeaderState.Hidden), (Header.Node.IsActive, Header.State));
        // The mode may appear only once the curtain is clear and lets hits through; otherwise the
        // level would run unseen or untouchable.
        Player.TryWaitUntil(() => Game._currentGameMode is not null);
        Assert.Equal((0f, false, true), (curtain.Alpha, curtain.BlocksHits, CoreGameManager.Instance.IsGameRunning));
        Assert.False(Player.CanClick("Add coins"));

        Player.Wait(1);
        Assert.False(Player.Sees("Settings"));
        transitions.GoToMenuFromPlay(() => loadingAtTheEnd.Add(transitions.IsLoading));
        Player.Wait(1);

        Assert.Equal([true, false], loadingAtTheEnd);
        Assert.True(Player.CanClick("Start level") && Player.CanClick("Settings"));
        Assert.Equal((false, Vector2.Zero), (transitions.GameCamera.IsActive, Header._transform.Position));
        Assert.NotNull(MainMenuManager.instance.decorCamera);
    }

    // At the first launch the start goes on into the first level, so the loading screen fades out onto the curtain
    // that comes down over the menu, and the menu must not show through the two.
    [Theory]
    [InlineData("Add coins"), InlineData("Level chest"), InlineData("Home tab")]
    public void At_the_first_launch_the_loading_screen_fades_into_the_first_level_without_the_menu(string unseen)
    {
        Start(level: 1);
        // The pattern does not match a null Instance, so a loader that is already gone cannot
        // satisfy the wait. The loop below therefore begins inside the fade.
        Assert.True(Player.TryWaitUntil(() => SceneLoader.Instance is { canvasGrpLoading.Alpha: < 1 }));

        // Each frame is checked before the next step, which includes the first frame of the fade.
        // The loop ends when the loader's Instance becomes null.
        for (int frame = 0; SceneLoader.Instance is not null; frame++)
        {
            Assert.False(Player.Sees(unseen), $"\"{unseen}\" shows in frame {frame} of the fade");
            Run.Step();
        }
        Assert.True(Player.TryWaitUntil(() => CoreGameManager.Instance.IsGameRunning));
        Assert.True(MenuTransitionsManager.instance.GameCanvas.IsActive);
    }

    [Fact]
    public void The_banner_of_the_levels_stays_off_the_menu_from_the_start_on()
    {
        // With the ad removal deleted from the save, the banner's absence cannot be put down to a
        // player who has paid for it.
        Start(level: 7, prepare: save => save.Delete("billing.no_ads"));
        // Both conditions must fail to end the loop, so it covers the whole loading and at least
        // 120 frames, however short the loading is.
        for (int frame = 0; SceneLoader.Instance is not null || frame < 120; frame++)
        {
            Assert.False(Player.Sees("Ad banner"), $"the banner shows in frame {frame}");
            Run.Step();
        }

        // A pause and resume that ask for no ad must not bring the banner up either.
        Game.GameCore.TogglePause(isPaused: true, isChangeTimeScale: false, displayAd: false);
        Game.GameCore.TogglePause(isPaused: false, isChangeTimeScale: false, displayAd: false);
        Run.Step();
        Assert.False(Player.Sees("Ad banner"));
    }

    [Fact]
    public void A_header_that_is_dismissed_on_the_way_home_is_back_on_arrival()
    {
        Open(level: 7);
        Run.Play("""
            click "Start level"
            click "PLAY"
            wait 2
            """);
        Header.Display(inGame: true);
        Header.Dismiss();
        Player.Wait(1);
        // State still reads Visible although the settings button is out of sight, so the way home
        // cannot rely on State alone to decide whether the header needs showing.
        Assert.Equal((HeaderState.Visible, false), (Header.State, Player.Sees("Settings")));

        Game.ReturnHomeFromFail();
        Player.Wait(1);

        Assert.True(Player.CanClick("Settings"));
    }

    [Fact]
    public void With_no_life_the_play_button_offers_lives_and_goes_on_once_there_is_one()
    {
        Open(level: 7);
        // All five lives are still there, so the click opens no popup.
        Player.Click("Add lives");
        Assert.False(Player.Sees("Add more lives"));

        // Spends all the lives. A life takes 30 minutes, so the 31 in the script bring one, and
        // PLAY must then appear without another click.
        Game.tokenSystem.UseToken(5);
        Run.Play("""
            click "Start level"
            wait-for "No more Lives..."
            wait 1
            clock +31m
            wait-for "PLAY"
            """);
    }

    [Fact]
    public void Unlimited_lives_count_down_in_the_header_also_after_a_restart()
    {
        Open(level: 7);
        Game.tokenSystem.SetUnlimitedTokens(TimeSpan.FromHours(2), "test");
        // Two seconds below two hours proves that the label is running. After the relaunch only
        // the hour and minutes are compared, as the seconds depend on how long the start took.
        Player.WaitFor("01:59:58");
        Relaunch();
        Assert.True(Player.Sees("01:59:") && !Player.Sees("Add lives"));

        Run.Play("""
            clock +2h
            wait-for "Add lives"
            """);
    }

    [Fact]
    public void Quick_taps_on_the_tabs_are_each_reported_and_leave_one_page_in_place()
    {
        Open(level: 7);

        // The first tap is on the page already open and must report nothing. The third comes 0.1
        // seconds after the second, while the shop may still be moving in, so the pages must cope
        // with a change of target.
        Run.Play("""
            click "Home tab"
            click "Add coins"
            wait 0.1
            click "Collection tab"
            wait 0.5
            """);

        Assert.Equal(["main_menu", "shop"], Sent("menu_dismiss", "source"));
        Assert.Equal(["shop", "collection_view"], Sent("menu_display", "source"));
        // Distinct drops repeats, so this checks which features were reported and in what order,
        // not how often.
        Assert.Equal(["shop", "collection"], Sent("feature_display", "feature").Distinct());
        var page = Assert.Single(TabBar.Features, page => page.Node.IsActive);
        Assert.Equal(("Collection page", Vector2.Zero), (page.Node.Name, page.Position));
        // The tab at index 1, the collection, is the wide one at 346; the other four share one
        // width. Widths are rounded because the layout works in fractions.
        Assert.Equal([178, 346, 178, 178, 178], TabBar.Buttons.Select(tab => (int)MathF.Round(tab.Element.Width)));
        Assert.Equal(TabBar.Buttons[1].Element.ScreenRect, TabBar.SelectedCache.ScreenRect);
    }

    [Theory]
    [InlineData("Store tab", "Store items"), InlineData("Collection tab", "Themes")]
    public void A_list_under_the_tab_bar_scrolls_its_last_row_clear_of_the_raised_tab(string tab, string name)
    {
        Open(level: 7);
        Player.Click(tab);
        Player.Wait(1);

        var list = UiProbe.VisibleElements().Single(seen => seen.Node.Name == name).Node.Require<ScrollView>();
        // Inactive rows take no part, so the last active child is the one that must clear the tab.
        var last = list.Content.Node.Children.Last(row => row.IsActive).Require<Element>();
        ListEnds.AssertLastRowClearsTheRaisedTab(list, last);
    }

    [Fact]
    public void The_online_tabs_are_coming_soon_until_the_login_has_succeeded()
    {
        Open(level: 7);
        // After a failed login the tab still answers a tap, but with a message in place of a page,
        // so no menu_display is sent.
        TabBar.UpdateMultiplayerButtons(InitStatus.Error);

        Player.Tap(TabBar.Buttons[3].Element.ScreenPosition);
        Player.WaitFor("Coming soon!");
        Assert.Empty(Sent("menu_display", "source"));

        TabBar.UpdateMultiplayerButtons(InitStatus.Initialized);
        Assert.All(TabBar.Buttons, tab => Assert.True(tab.Interactable));
    }

    [Fact]
    public void The_menu_at_rest_allocates_nothing()
    {
        Open(level: 7, chestFill: 5, stars: 200);
        // Lets the opening animations finish, since the claim is only about the menu at rest.
        Player.Wait(5);

        // The counter covers this thread alone. The loop steps the stage directly and not through
        // Run, which keeps the run's own work out of the measurement.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 60; frame++) Stage.Current.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
