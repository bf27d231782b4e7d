/*
 * Exercises the admin panel through its handlers and internal fields on a freshly booted core.
 * Most tests start from BootPanel, which boots, builds the layout, initialises the panel and lets
 * frames run, then call tap, drag or override methods directly instead of going through input.
 * Taps carry their own position and time, so a sequence can be played without waiting. The state
 * that carries from one call to the next is the tap index with its first-tap flag, the current
 * tab, and whether the window or the floating button is showing. Overrides are checked against the
 * statistics, the saved preferences and the running level.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.DevTools.Admin;
using Brimlo.Game.Meta.Screens;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

/// <summary>The panel on a bare core: its window, its shortcut, its floating button and its overrides.</summary>
public class AdminPanelTests : CoreTest
{
    /// <summary>
    /// Positions are fractions of the screen. The first and last are the same point, so a tap there
    /// can only be told apart by how far the sequence has come.
    /// </summary>
    static readonly Vector2[] Points = [new(0.5f, 0.97f), new(0.03f, 0.5f), new(0.97f, 0.5f), new(0.5f, 0.97f)];

    /// <summary>
    /// The order matters: the core must be up before the layout is built, and Init runs before the
    /// frames whose effects the tests read.
    /// </summary>
    AdminScreenManager BootPanel(bool isDev = true)
    {
        Boot(isDev: isDev);
        var panel = AdminLayout.Build().Panel;
        panel.Init();
        Frames();
        return panel;
    }

    /// <summary>
    /// Each axis is compared by itself and the limit is inclusive: (0.1, 0.1) matches although its
    /// straight distance is about 0.141, while 0.1001 on one axis is enough to fail. The sign of
    /// the offset does not matter.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, true), InlineData(0.1001f, 0, false), InlineData(0, -0.1f, true), InlineData(0, 0.11f, false)]
    public void A_tap_counts_within_a_tenth_of_the_screen(float x, float y, bool matches) =>
        Assert.Equal(matches, AdminScreenManager.CloseEnough(new Vector2(x, y), Vector2.Zero));

    /// <summary>
    /// The values are cut into pairs, so four numbers make two points and a lone 0.5 makes a point
    /// with one coordinate. In the first case 1.2 lies off the screen in the second pair, hence
    /// index 1; in the last the point is fine and the negative pause is what gets named.
    /// </summary>
    [Theory]
    [InlineData(1.5f, "shortcutTapPositions[1]", 0.5f, 0.5f, 1.2f, 0.5f)]
    [InlineData(1.5f, "shortcutTapPositions[0]", 0.5f)]
    [InlineData(-1, "maxTimeBetweenShortcutTaps", 0.5f, 0.5f)]
    public void Shortcut_settings_that_cannot_be_tapped_are_named(float pause, string entry, params float[] values)
    {
        var settings = new AdminSettings
        {
            MaxTimeBetweenShortcutTaps = pause,
            ShortcutTapPositions = [.. values.Chunk(2)],
        };
        Assert.Contains(entry, Assert.Throws<Brimlo.Engine.Content.ContentException>(settings.Points).Message);
    }

    [Fact]
    public void The_build_asks_for_the_window_to_be_opened_by_four_taps_or_the_button()
    {
        var panel = BootPanel();
        Assert.Equal(Points, panel._shortcutTapPositions);
        Assert.True(panel._popupManager.IsShown);
        Assert.False(panel.IsWindowShown);
    }

    [Fact]
    public void Four_taps_in_their_order_open_the_window_on_the_admin_tab()
    {
        var panel = BootPanel();
        panel.ShowTab(TabType.LogsTab);
        // The value 7 is passed over: the logs tab stays current and active.
        panel.ShowTab((TabType)7);
        Assert.Equal((TabType.LogsTab, true), (panel._currentTab, panel._logTab.IsActive));
        panel.OnShortcutTap(Points[0], 1);
        panel.OnShortcutTap(Points[1], 2);
        // The third tap should be near (0.97, 0.5). This one is 0.47 away in x, far over the tenth
        // allowed, so the index returns to 0 and the next tap counts as a first one again.
        panel.OnShortcutTap(new Vector2(0.5f, 0.5f), 2.5f);
        Assert.Equal((true, 0), (panel._firstShortcutTap, panel._shortcutTapIndex));

        // The tap that dropped the sequence did not start one; this one does.
        foreach (var (point, i) in Points.Select((point, i) => (point, i))) panel.OnShortcutTap(point, 3 + i);
        // The four taps came at times 3, 4, 5 and 6. Opening by shortcut goes to the admin tab
        // even though the logs tab was current, hides the floating button and clears the sequence
        // for its next use.
        Assert.True(panel.IsWindowShown);
        Assert.Equal(TabType.AdminTab, panel._currentTab);
        Assert.False(panel._popupManager.IsShown);
        Assert.Equal((true, 0), (panel._firstShortcutTap, panel._shortcutTapIndex));
    }

    [Fact]
    public void A_sequence_lapses_after_the_pause_but_not_while_time_stands_still()
    {
        var panel = BootPanel();
        panel.OnShortcutTap(Points[0], Time.Now);
        // With the scale at zero the frames still run, but the pause is not used up, so the one
        // tap already made is kept.
        Time.Scale = 0;
        Seconds(5);
        Assert.Equal(1, panel._shortcutTapIndex);

        Time.Scale = 1;
        // A tap that comes too late neither advances the index nor clears it. The sequence lapses
        // below, once frames have carried the running time past the pause.
        panel.OnShortcutTap(Points[1], Time.Now + panel._maxTimeBetweenShortcutTaps + 1);
        Assert.Equal(1, panel._shortcutTapIndex);
        Seconds(panel._maxTimeBetweenShortcutTaps + 0.1f);
        Assert.True(panel._firstShortcutTap);
    }

    [Fact]
    public void Release_options_leave_no_panel_no_button_and_no_console()
    {
        // The layout still creates the panel, console and button in a release boot, which is why
        // their fields can be read here; they are left inactive and unstarted.
        var panel = BootPanel(isDev: false);
        Assert.False(panel.Node.IsActive);
        Assert.False(panel._enableShortcut);
        Assert.False(panel._debugLogManager.IsStarted);
        Assert.False(panel._popupManager.Node.IsActive);
        Assert.False(panel._fpsText.IsActive || panel._memoryText.IsActive);
    }

    [Fact]
    public void The_window_and_the_button_take_turns()
    {
        var panel = BootPanel();
        panel.ShowAdminWindow();
        // Switching the button off outranks ShowPopup, which then leaves its node inactive.
        // Switching it on again lifts that block without showing the button, so a further
        // ShowPopup is needed.
        panel.ToggleAdminButtonVisibility();
        panel.ShowPopup();
        Assert.False(panel._popupManager.Node.IsActive);

        panel.ToggleAdminButtonVisibility();
        Assert.False(panel._popupManager.IsShown);
        panel.ShowPopup();
        Assert.True(panel._popupManager.IsShown);

        // A click that arrives while a drag is under way belongs to the drag and must not open the
        // window.
        panel._popupManager.OnDragBegan(new Vector2(300, 300));
        panel._popupManager.OnClick(new Vector2(300, 300));
        Assert.False(panel.IsWindowShown);
    }

    /// <summary>
    /// The centre stops one half size, 68, from the edge, so on a 1080 by 1920 screen x ends within
    /// 68 to 1012 and y within 68 to 1852. From (1000, 1200) the right edge is 80 away and x
    /// becomes 1012. At (100, 100) both edges are equally near and y is the one that moves; at
    /// (-40, 1900) both coordinates are pulled in.
    /// </summary>
    [Theory]
    [InlineData(10, 500, 68, 500), InlineData(540, 1900, 540, 1852), InlineData(-40, 1900, 68, 1852)]
    [InlineData(100, 100, 100, 68), InlineData(1000, 1200, 1012, 1200)]
    public void A_dropped_button_settles_on_the_nearest_edge(float x, float y, float settledX, float settledY)
    {
        var target = AdminPopup.EdgeTarget(new Vector2(x, y), new Vector2(68), GameScreen.Size);
        Assert.Equal(new Vector2(settledX, settledY), target);
    }

    [Fact]
    public void A_dropped_button_glides_there_in_a_quarter_second()
    {
        var button = BootPanel()._popupManager;
        button.OnDragBegan(new Vector2(10, 500));
        button.OnDragged(new Vector2(10, 500), Vector2.Zero);
        button.OnDragEnded(new Vector2(10, 500));
        // Runs slightly past the quarter second so the glide has ended; the position is then
        // compared exactly.
        Seconds(0.3f);
        Assert.Equal(new Vector3(button._halfSize.X, 500, 0), button.Node.Position);
    }

    [Fact]
    public void A_level_override_starts_a_new_game_and_others_only_change_the_value()
    {
        var panel = BootPanel();
        float games = Stat(EnumGamestatTypeStd.NbGames).ValueCurrentPersistent;
        var rows = panel._ScrollViewContent.Node.Children;
        // Pins the number of rows, so adding or removing an override row means changing this
        // count.
        Assert.Equal(19, rows.Count);

        // A score override touches the current value alone: no game is started and nothing is
        // written to the preferences.
        panel.OverrideGameStatValueLevel(Field("12"), EnumGamestatTypeStd.Score);
        Assert.Equal((12, games), (Stat(EnumGamestatTypeStd.Score).ValueCurrentPersistent, Stat(EnumGamestatTypeStd.NbGames).ValueCurrentPersistent));
        Assert.False(Preferences.Current.Has(Stat(EnumGamestatTypeStd.Score).KeySaveValueCurrentPersistent));

        panel.OverrideLevel(Field("12"));
        Frames(3);
        Assert.Equal(12, Core.RealLevel);
        Assert.Equal(games + 1, Stat(EnumGamestatTypeStd.NbGames).ValueCurrentPersistent);
    }

    /// <summary>
    /// The first four fail as whole numbers, 99999999999 because it exceeds the int maximum of
    /// 2147483647. The last two parse but lie below level 1. Each gives exactly one error and
    /// leaves the level at 1.
    /// </summary>
    [Theory]
    [InlineData("abc"), InlineData(""), InlineData("1.5"), InlineData("99999999999"), InlineData("-3"), InlineData("0")]
    public void A_level_that_is_no_whole_number_or_below_the_first_is_refused(string text)
    {
        var panel = BootPanel();
        panel.OverrideLevel(Field(text));
        Assert.Single(Stage.Log.TakeErrors());
        Assert.Equal(1, Core.RealLevel);
    }

    [Fact]
    public void Each_hundred_coins_is_saved_at_once()
    {
        var panel = BootPanel();
        var coins = Stat(EnumGamestatTypeStd.HardCurrency);
        float before = coins.ValueCurrentPersistent;
        panel.GetUndredGold();
        panel.GetUndredGold();
        Assert.Equal(before + 200, coins.ValueCurrentPersistent);
        // No frame runs between the calls and this read, so the sum must already have been stored
        // by the calls themselves.
        Assert.Equal(before + 200, Preferences.Current.GetFloat(coins.KeySaveValueCurrentPersistent));
    }

    [Fact]
    public void The_boot_readies_the_settings_screen()
    {
        Boot();
        Assert.Equal(ScreenVisibilityState.Hidden, Core.UIManager._settingsScreen.GetVisibilityState());
        Core.UIManager.HidePopUpWaiting();
        Assert.True(Core.IsGameRunning);
    }

    /// <summary>
    /// The override handlers take the field itself and read its text, so a filled field stands for
    /// what a user would have typed.
    /// </summary>
    static TextField Field(string text)
    {
        var field = Brimlo.Game.Core.Widgets.Ui.Field();
        field.Text = text;
        return field;
    }
}
