/*
 * Plays the ranking screen through clicks and checks which boards it asks for, which rows it draws
 * and what it says when there are none. Requests stay open in Boards.Asked, in the order they were
 * made, until a test invokes their Answer, so answers can come late, fail or belong to a board
 * already left. The first class covers rows, tabs, failures, scrolling and the nickname popup. The
 * second starts the game with France as its country to cover the country board and the switch
 * between boards.
 */
using Brimlo.Engine.Maths;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Social;
using Brimlo.Game.Social.Statistics;
using Brimlo.Game.Tests.Meta.Home;

namespace Brimlo.Game.Tests.Social.Leaderboard;

public sealed class LeaderboardScreenTests : LeaderboardTest
{
    const string World = "highest_level_world";

    [Fact]
    public void A_board_slides_in_row_by_row_and_marks_the_local_player_in_both_lists()
    {
        Player.Click("Ranking tab");
        var (key, id, answer) = Assert.Single(Boards.Asked);
        Assert.Equal((World, "fake-user-id"), (key, id));
        Player.Wait(0.5f);
        Assert.True(Player.Sees("Loading..."));

        answer!(true, "", Board(key, top: 5, around: 5, localIndex: 1));

        var rows = View.Players._leaderboardEntries;
        // The five top rows come first, then a separator and the five rows around the player,
        // between two margins. Local index 1 marks the second row of each list.
        Assert.Equal(
            [
                "Margin", "Row", "Own row", "Row", "Row", "Row", "Separator",
                "Row", "Own row", "Row", "Row", "Row", "Margin",
            ],
            rows.Select(row => row.Node.Name));
        // Margins and the separator have no name text, which leaves the ten player rows.
        var named = rows.Where(row => row._textName is not null).ToList();
        // Rows start 0.05 seconds apart. The separator takes the turn at 0.25, hence the step from
        // 0.2 to 0.3.
        Assert.Equal(
            [0, 0.05, 0.1, 0.15, 0.2, 0.3, 0.35, 0.4, 0.45, 0.5],
            named.Select(row => Math.Round(row.SlideDelay, 3)));
        Assert.Equal(
            [Color.White, Color.White, Color.White, Color.Clear],
            named.Take(4).Select(row => row._imageRank!.Color));
        // Ranks shown are positions plus one: the first row is at position 0 and the sixth, the
        // first of the second list, at position 40.
        Assert.Equal(("1", "41"), (named[0]._textRank!.Text, named[5]._textRank!.Text));
        Player.Wait(1);
        Assert.True(Player.Sees("Top 5"));
        Assert.False(Player.Sees("Loading..."));
    }

    [Fact]
    public void A_player_inside_the_top_sees_each_row_once_and_no_separator()
    {
        Player.Click("Ranking tab");
        // Builds new entries on each call, so the two lists hold the same players but not the same
        // objects.
        List<BackendLeaderboardEntity> Rows() => [new("Ada", 9, 0, "a"), new("Bob", 7, 1, "b")];

        Boards.Asked[0].Answer!(true, "", new BackendLeaderboard(World, Rows(), Rows(), 0));

        Assert.Equal(
            ["Margin", "Own row", "Row", "Margin"],
            View.Players._leaderboardEntries.Select(row => row.Node.Name));
        Player.Wait(1);
        Assert.False(Player.Sees("Back to top"));
    }

    [Fact]
    public void Only_the_board_last_asked_for_is_drawn_and_one_that_fails_says_why()
    {
        Player.Click("Ranking tab");
        Player.Click("Teams");
        Player.Click("All teams");
        Assert.Equal([World, "TeamLevel", "TeamLevel"], Boards.Asked.Select(asked => asked.Key));

        // Both answers are late, as a newer request has been made. The second has the same key as
        // the newest one, so a screen that compared keys alone would wrongly draw it.
        Boards.Asked[0].Answer!(true, "", Board(World, 3, 3, 0));
        Boards.Asked[1].Answer!(true, "", Board("TeamLevel", 3, 0, -1));
        Assert.Empty(View.Players._leaderboardEntries);
        Assert.Empty(View.Teams._leaderboardEntries);

        Boards.Asked[2].Answer!(false, "The server cannot be reached", null);
        Player.WaitFor("The server cannot be reached");
        Player.Click("Retry");
        // Retry made a fourth request, and it is this one's answer that is drawn.
        Boards.Asked[3].Answer!(true, "", Board("TeamLevel", 2, 0, -1));
        Player.Wait(0.5f);

        Assert.True(Player.Sees("Top 2"));
        Assert.False(Player.Sees("Retry"));
        Assert.Equal(["Margin", "Row", "Row", "Margin"], View.Teams._leaderboardEntries.Select(row => row.Node.Name));
        Assert.False(View.Teams._buttonLocal.Node.IsActive);
        Assert.True(View.Teams._buttonGlobal.Node.IsActive);

        Player.Click("Players");
        Player.Click("Home tab");
        Player.Wait(1);
        // The last request came from going back to Players. The tab was left before its answer, so
        // nothing may be drawn.
        Boards.Asked[^1].Answer!(true, "", Board(World, 2, 2, -1));
        Player.Wait(0.5f);
        Assert.Empty(View.Players._leaderboardEntries);
    }

    [Fact]
    public void An_empty_board_says_so_and_offers_no_retry_where_a_failed_one_does()
    {
        Player.Click("Ranking tab");
        // The failure carries no message, so the screen has to fall back on a text of its own.
        Boards.Asked[0].Answer!(false, "", null);
        Player.Wait(1);
        Assert.True(Player.Sees("The leaderboard could not be loaded."));
        Assert.True(Player.Sees("Retry"));

        Player.Click("Retry");
        // A success without rows is not a failure: it gets a different text, and the retry button
        // goes away.
        Boards.Asked[1].Answer!(true, "", Board(World, top: 0, around: 0, localIndex: -1));
        Player.Wait(1);

        Assert.True(Player.Sees("Nobody is on this board yet."));
        Assert.False(Player.Sees("Retry"));
        Assert.False(Player.Sees("Loading..."));
    }

    [Fact]
    public void Friends_ask_for_nothing_and_every_tab_is_reported()
    {
        Player.Click("Ranking tab");
        Player.Click("Friends");
        Assert.True(Player.Sees("Friends have no board of their own."));
        Player.Click("Players");

        Assert.Equal(["players", "friends", "players"], TabsReported());
        // Friends add no request, but returning to Players asks for the world board again instead
        // of reusing the first request.
        Assert.Equal([World, World], Boards.Asked.Select(asked => asked.Key));
    }

    [Fact]
    public void Back_to_top_ends_exactly_at_the_top()
    {
        Player.Click("Ranking tab");
        Boards.Asked[0].Answer!(true, "", Board(World, top: 40, around: 5, localIndex: -1));
        Player.Wait(1.5f);
        var panel = View.Players;
        // The last entry is the bottom margin, so the last real row is the one before it.
        ListEnds.AssertLastRowClearsTheRaisedTab(panel._scroll, panel._leaderboardEntries[^2].Element);
        panel._scroll.ScrollTo(panel._leaderboardEntries.Single(row => row.Node.Name == "Separator").Element);
        // Position 1 is the top. The list must be well away from it first, or the click below
        // would prove nothing.
        Assert.True(panel.VerticalPosition < 0.5f);

        Player.Click("Back to top");
        Assert.True(Player.TryWaitUntil(() => !panel._autoScroll));

        // Compared without tolerance: the scroll has to end on 1 itself and not merely near it.
        Assert.Equal(1f, panel.VerticalPosition);
    }

    [Fact]
    public void Without_a_nickname_the_popup_comes_first_and_declining_it_goes_back_to_the_map()
    {
        // The base class saves the nickname as set, so the state is put back here to bring up the
        // popup.
        MultiplayerManager.Instance.SetDisplayNameState(DisplayNameState.NotSet);

        Player.Click("Ranking tab");
        Player.WaitFor("Nickname field");
        Player.Click("Close");
        Player.Wait(1);
        Assert.Equal(GameManager.Feature.map, ButtonFooterManager.Instance.LastSelectedButton);
        Assert.Empty(Boards.Asked);

        Player.Click("Ranking tab");
        Player.Click("Nickname field");
        Player.Type("Ada");
        Player.Click("Name proceed");
        Assert.True(Player.TryWaitUntil(() => Boards.Asked.Count > 0));

        Assert.Equal(DisplayNameState.Set, MultiplayerManager.Instance.NicknameState);
        Assert.Equal("Ada", MultiplayerManager.BackendManager.ClientManager.LocalClientDisplayName);
        Assert.Single(Boards.Asked);
    }
}

public sealed class CountryBoardTests() : LeaderboardTest(country: "FR")
{
    [Fact]
    public void The_country_board_takes_the_code_in_lower_case_and_slides_the_other_way()
    {
        Player.Click("Ranking tab");
        Player.Wait(0.5f);
        Assert.True(Player.Sees("FRANCE"));
        AssertShownBoard(View.Players._buttonGlobal, other: View.Players._buttonLocal);
        Boards.Asked[0].Answer!(true, "", Board("highest_level_world", 2, 2, -1));
        Player.Wait(1);
        // Kept now because the list holds the new board's rows after the next answer, while this
        // row is still sliding out.
        var world = View.Players._leaderboardEntries[1];

        Player.Click("FRANCE");
        Assert.Equal("highest_level_fr", Boards.Asked[1].Key);
        Boards.Asked[1].Answer!(true, "", Board("highest_level_fr", 2, 2, -1));
        // Checked before any further time passes, so the new row is still at its start, 1080 to
        // the right. The old row leaves to the left, below 0.
        Assert.Equal(LeaderBoardEntrySlide, View.Players._leaderboardEntries[1]._locator.Position.X);
        Player.Wait(0.2f);

        Assert.True(world._locator.Position.X < 0);
        AssertShownBoard(View.Players._buttonLocal, other: View.Players._buttonGlobal);
    }

    // The button of the board shown is inert, yet it reads as the choice made, not as a button refused.
    static void AssertShownBoard(ToyButton shown, ToyButton other)
    {
        Assert.False(shown.Interactable);
        Assert.True(other.Interactable);
        Assert.NotEqual(Palette.Disabled, shown.ShownTone);
        Assert.NotEqual(other.ShownTone, shown.ShownTone);
    }

    const float LeaderBoardEntrySlide = 1080;
}
