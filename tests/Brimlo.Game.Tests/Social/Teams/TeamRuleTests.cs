/*
 * Tests the rules of teams at their edges: names, prices, double clicks, stale copies, expired
 * demands and a lost server. Whole games are played through their screens, and the outcome is then
 * checked on the screen, in the game's state and in the demands stored on the server. Where a
 * write has to meet a newer copy, either another player really writes in between, or Behind sets a
 * trigger in the server's database that makes updates come to nothing. Database reads that
 * trigger's count from a connection of its own.
 */
using Brimlo.Engine.Input;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Social;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Teams;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;

namespace Brimlo.Game.Tests.Social.Teams;

public sealed class TeamRuleTests : TeamsTest
{
    [Fact]
    public void A_refused_nickname_is_shown_and_neither_counts_nor_costs()
    {
        Founder("Ada", "Otters");
        var bo = Open();
        bo.Player.Click("Nickname field");
        // Differs from Ada's name only in case, so the refusal shows that names are compared
        // without regard to it.
        bo.Player.Type("ADA");
        bo.Player.Click("Name proceed");
        bo.Player.WaitFor("That name is already taken");
        Assert.Equal(DisplayNameState.NotSet, On(bo, () => MultiplayerManager.Instance.NicknameState));

        bo.Player.Click("Nickname field");
        // The refused text stays in the field, so its three letters have to go before a new name
        // is typed.
        Erase(bo, 3);
        bo.Player.Type("Bo");
        Assert.True(bo.Player.Sees("Next"));
        bo.Player.Click("Name proceed");
        Until(bo, () => !bo.Player.Sees("Choose the name"));
        Assert.Equal(DisplayNameState.Set, On(bo, () => MultiplayerManager.Instance.NicknameState));
        // A named player without a team holds 500 coins, so neither the refusal nor the first name
        // has cost anything.
        Assert.Equal(500, Coins(bo));
    }

    [Fact]
    public void A_double_click_asks_once_and_gives_once()
    {
        var ada = Founder("Ada", "Otters");
        var bo = Member("Bo", "Otters");
        // Both clicks fall before any answer can come, so the game itself has to ignore the second
        // one.
        DoubleTap(ada, "Ask for lives");
        Assert.Equal(["Ada"], StoredDemands(ada).Select(demand => demand.DemandingUser.Name));

        ReopenChat(bo);
        DoubleTap(bo, "Give life");
        var demand = Assert.Single(StoredDemands(bo));
        Assert.Equal(["Bo"], demand.GivingUsers.Select(giver => giver.Name));
    }

    [Fact]
    public void A_reclaim_that_meets_a_newer_copy_is_made_on_it_and_gives_exactly_one_life()
    {
        var ada = Founder("Ada", "Otters");
        var (bo, cy) = (Member("Bo", "Otters"), Member("Cy", "Otters"));
        bo.Player.Click("Ask for lives");
        Until(bo, () => bo.Player.Sees("Bo (YOU)"));
        // The index gives the count each giver should see: Ada 1/5, then Cy 2/5. Each reopens the
        // chat first, so that Cy gives on a copy that already holds Ada's gift.
        foreach (var (given, giver) in ((Tools.Play.GameRun[])[ada, cy]).Index())
        {
            ReopenChat(giver);
            giver.Player.Click("Give");
            Until(giver, () => giver.Player.Sees($"Given {given + 1}/5"));
        }
        ReopenChat(bo);

        // A team mate writes after Bo has read: Bo's copy is behind.
        ada.Player.Click("Ask for lives");
        Until(ada, () => ada.Player.Sees("Ada (YOU)"));

        int lives = Lives(bo);
        bo.Player.Click("Claim");
        bo.Player.WaitFor("Your team mates sent you lives!");
        bo.Player.Click("Claim life");
        Until(bo, () => Lives(bo) == lives + 1);
        // Leaves time for a late error or a second life to show up; the lives are compared once
        // more at the end.
        bo.Player.Wait(1);
        Assert.False(bo.Player.Sees("Could not reclaim life") || bo.Player.Sees("Can't reach server data"));
        var stored = StoredDemands(bo);
        var bos = Assert.Single(stored, demand => demand.DemandingUser.Name == "Bo");
        // Two gifts were made and one was claimed, so one is validated and one still waits. Had
        // Bo's stale copy simply been written over the newer one, Ada's demand would be missing
        // below.
        Assert.Equal((1, 1), (bos.ValidatedUsers.Count, bos.GivingUsers.Count));
        Assert.Contains(stored, demand => demand.DemandingUser.Name == "Ada");
        Assert.Equal(lives + 1, Lives(bo));
    }

    [Fact]
    public void A_gift_made_again_on_a_newer_copy_keeps_the_demand_of_a_newcomer_whom_the_giver_has_not_seen()
    {
        var ada = Founder("Ada", "Otters");
        var bo = Member("Bo", "Otters");
        ada.Player.Click("Ask for lives");
        Until(ada, () => ada.Player.Sees("Ada (YOU)"));
        ReopenChat(bo);

        // Bo has read the team before Cy joined and asked: both Bo's members and Bo's demands are behind.
        var cy = Member("Cy", "Otters");
        cy.Player.Click("Ask for lives");
        Until(cy, () => cy.Player.Sees("Cy (YOU)"));

        bo.Player.Click("Give life");
        // Waits for either outcome, so that a failure shows at once in the next line and not as a
        // wait that ran out.
        Until(bo, () => bo.Player.Sees("Given 1/5") || bo.Player.Sees(TeamMessages.Title));
        Assert.False(bo.Player.Sees(TeamMessages.Title));
        var stored = StoredDemands(bo);
        // Cy's demand must survive although Bo's game knew neither the demand nor the member when
        // the gift was made.
        Assert.Equal(["Ada", "Cy"], stored.Select(demand => demand.DemandingUser.Name));
        Assert.Equal(["Bo"], stored[0].GivingUsers.Select(giver => giver.Name));
        Assert.True(bo.Player.Sees("Cy"));
    }

    [Fact]
    public void The_screens_follow_a_kick_and_a_new_team_starts_with_an_empty_chat()
    {
        var ada = Founder("Ada", "Otters");
        var bo = Member("Bo", "Otters");
        Until(bo, () => Teams(bo).CanChatInCurrentGroup());
        ada.Player.Click("Write");
        ada.Player.Type("Hello Bo");
        ada.Player.Press(Key.Return);
        Until(bo, () => bo.Player.Sees("Hello Bo"));

        // Set in Ada's running game, so that the button for removing a member is within her reach.
        Teams(ada).IsAdmin = true;
        ada.Player.Wait(3.5f);
        ada.Player.Click("Members");
        ada.Player.Click("Member cell");
        ada.Player.Click("Remove");
        Until(bo, () => bo.Player.Sees("Create") && !bo.Player.Sees("Hello Bo"));

        bo.Player.Click("Create");
        bo.Player.Click("New team name");
        // Again a taken name in another case. The refusal must leave the 600 coins of a joined
        // member untouched.
        bo.Player.Type("otters");
        bo.Player.Click("Create team");
        bo.Player.WaitFor("That team name is already taken");
        Assert.Equal(600, Coins(bo));
        bo.Player.Click("OK");

        bo.Player.Click("New team name");
        Erase(bo, 6);
        bo.Player.Type("Beavers");
        bo.Player.Click("Create team");
        SeesTeam(bo, "Beavers");
        Assert.False(bo.Player.Sees("Hello Bo"));
        // Founding takes 200 of the 600 coins, and the refused try before it took none.
        Assert.Equal(400, Coins(bo));
    }

    [Fact]
    public void A_swap_into_a_team_that_has_ended_shows_the_player_without_a_team()
    {
        Founder("Ada", "Otters");
        var bo = Member("Bo", "Otters");
        var cy = Founder("Cy", "Beavers");
        GroupData? beavers = null;
        // The team is fetched while it still exists, so Bo holds a copy that outlives it. On
        // expects a function with a result, hence the 0 that nobody reads.
        On(bo, () =>
        {
            Teams(bo).GetGroupByName("Beavers", (_, _, group) => beavers = group);
            return 0;
        });
        Until(bo, () => beavers is not null);

        // Cy is the sole member, so the team ends when Cy leaves.
        cy.Player.Click("Team info");
        cy.Player.Click("My team proceed");
        Until(cy, () => cy.Player.Sees("Create"));

        On(bo, () =>
        {
            Teams(bo).LeaveAndChangeGroup(beavers!);
            return 0;
        });
        // Bo has left the Otters by the time the Beavers turn out to be gone. The screen and the
        // state must both show no team, rather than fall back on the old one.
        Until(bo, () => bo.Player.Sees("Create") && !bo.Player.CanClick("Write"));
        Assert.False(On(bo, () => Teams(bo).HasGroup() || Teams(bo).LocalGroup is not null));
    }

    [Fact]
    public void A_change_of_nickname_costs_coins_once_the_first_is_set()
    {
        var ada = Founder("Ada", "Otters");
        ChangeName(ada, "Ada Lovelace");
        // The price is shown in red because Ada has 300 coins after founding and the change costs
        // 1000. Proceeding therefore leads to the store and keeps the old name.
        Assert.StartsWith("<color=#FF0000>1000", On(ada, () => Teams(ada).NamePopup._textProceed.Text));
        ada.Player.Click("Name proceed");
        Until(ada, () => ada.Player.Sees("Store") && !ada.Player.Sees("Choose the name"));
        Assert.Equal("Ada", On(ada, () => MultiplayerManager.GetRawLocalPlayer().Name));

        On(ada, () =>
        {
            InfoGamestat.SetNewValuePersistent(EnumGamestatTypeStd.HardCurrency, 1300);
            return 0;
        });
        ChangeName(ada, "Ada Lovelace");
        ada.Player.Click("Name proceed");
        Until(ada, () => !ada.Player.Sees("Choose the name"));
        Assert.Equal("Ada Lovelace", On(ada, () => MultiplayerManager.GetRawLocalPlayer().Name));
        // 1300 less the price of 1000.
        Assert.Equal(300, Coins(ada));
    }

    static void ChangeName(Tools.Play.GameRun run, string name)
    {
        run.Player.Click("Settings");
        run.Player.Click("Change nickname");
        run.Player.Click("Nickname field");
        run.Player.Type(name);
    }

    [Fact]
    public void A_demand_that_keeps_meeting_newer_copies_gives_up_after_three_repeats_and_is_not_kept()
    {
        var ada = Founder("Ada", "Otters");
        // No write can succeed while the trigger stands. RAISE(IGNORE) drops the update without an
        // error but keeps the count raised just before it, so the server finds no row changed, as
        // it would for a newer copy.
        Behind(int.MaxValue);
        ada.Player.Click("Ask for lives");
        ada.Player.WaitFor("Can't reach server data");
        Assert.Empty(StoredDemands(ada));
        // The first try and its repeats were all refused, so the count shows that the game stopped
        // at the limit and did not go on behind the message.
        Assert.Equal(1 + MultiplayerManager.MAXRECURSIVECOUNT, Database<long>("SELECT count FROM refused"));
        ada.Player.Click("OK");
        // Giving up must free the button again, or the player could not ask a second time.
        Until(ada, () => ada.Player.CanClick("Ask for lives"));

        Database("DROP TRIGGER behind");
        ada.Player.Click("Ask for lives");
        Until(ada, () => ada.Player.Sees("Ada (YOU)"));
        Assert.Single(StoredDemands(ada));
    }

    [Fact]
    public void A_demand_stored_at_the_third_repeat_is_a_success()
    {
        var ada = Founder("Ada", "Otters");
        // The first try and two repeats are refused; the fourth write, which is the third repeat,
        // goes through. This is the edge at which an error could be shown despite success.
        Behind(3);
        ada.Player.Click("Ask for lives");
        Until(ada, () => ada.Player.Sees("Ada (YOU)"));
        ada.Player.Wait(1);
        Assert.False(ada.Player.Sees("Can't reach server data"));
        Assert.Single(StoredDemands(ada));
    }

    [Fact]
    public void A_demand_made_again_on_a_newer_copy_bears_the_servers_time_of_the_repeat()
    {
        var ada = Founder("Ada", "Otters");
        // Has to come before the jump is set, since each reading of the server's clock then
        // queries the table made here.
        Behind(1);

        // The first try takes a minute to meet the newer copy, as over a slow network.
        ServerClockJump = () => Database<long>("SELECT count FROM refused") > 0 ? TimeSpan.FromMinutes(1) : default;
        ada.Player.Click("Ask for lives");
        // The clock stands a minute further on after the first refusal. A repeat that kept the
        // date of the first try would be a minute behind, and the server's complaint would end
        // this wait.
        Until(ada, () => ada.Player.Sees("Ada (YOU)") || ada.Player.Sees("bears the time"));
        Assert.False(ada.Player.Sees("bears the time"));
        Assert.Single(StoredDemands(ada));
    }

    [Fact]
    public void A_game_whose_clock_runs_ahead_of_the_servers_keeps_a_demand_that_is_open_there()
    {
        var ada = Founder("Ada", "Otters");
        var bo = Member("Bo", "Otters");
        ada.Player.Click("Ask for lives");
        Until(ada, () => ada.Player.Sees("Ada (YOU)"));
        // Puts two hours between the demands, so that a later moment can lie past Ada's and not
        // past Bo's.
        Advance(TimeSpan.FromHours(2), ada, bo);
        bo.Player.Click("Ask for lives");
        Until(bo, () => bo.Player.Sees("Bo (YOU)"));
        ReopenChat(ada);
        // Makes sure that Ada's game holds Bo's demand, since it could not wrongly drop one it had
        // never read.
        Until(ada, () => ada.Player.CanClick("Give life"));

        // The server is past Ada's demand, not Bo's; Ada's clock is past both, as a script's after a long wait.
        Advance(TimeSpan.FromHours(2.1));
        // A demand lasts four hours. On the server Ada's is now 4.1 hours old and Bo's 2.1, while
        // by Ada's clock they are 6.5 and 4.5 hours old. Judged by her clock, Bo's demand would be
        // removed too.
        ada.Clock.Advance(TimeSpan.FromHours(4.5));
        ada.Player.Wait(1);
        ada.Player.Click("Ask for lives");
        ada.Player.Wait(2);
        Assert.False(ada.Player.Sees("cannot be removed"));
        // Ada's old demand has gone and her new one stands last, behind Bo's, which was kept.
        Assert.Equal(["Bo", "Ada"], StoredDemands(ada).Select(demand => demand.DemandingUser.Name));
    }

    [Fact]
    public void A_name_is_as_long_for_the_game_as_for_the_server()
    {
        var ada = Open();
        ada.Player.Click("Nickname field");
        // Each pair is a letter and a combining accent: two units of the string but one character.
        // A name counted in units would be too long at half the limit.
        ada.Player.Type(string.Concat(Enumerable.Repeat("e\u0301", NameRules.MaxLength)));
        Assert.True(ada.Player.Sees("Next"));
        ada.Player.Type("\U0001F600");
        Assert.True(ada.Player.Sees("Name too long"));
        // One press must take away the whole emoji, although it fills two units of the string.
        Erase(ada, 1);
        ada.Player.Click("Name proceed");
        Until(ada, () => !ada.Player.Sees("Choose the name"));
        Assert.Equal(DisplayNameState.Set, On(ada, () => MultiplayerManager.Instance.NicknameState));

        var team = string.Concat(Enumerable.Repeat("\U0001F600", NameRules.MaxLength));
        ada.Player.Click("Create");
        ada.Player.Click("New team name");
        ada.Player.Type(team + "\U0001F600");
        Assert.True(ada.Player.Sees("Name too long"));
        Erase(ada, 1);
        ada.Player.Click("Create team");
        SeesTeam(ada, team);
    }

    [Fact]
    public void A_message_is_as_long_for_the_game_as_for_the_server()
    {
        var ada = Founder("Ada", "Otters");
        var bo = Member("Bo", "Otters");
        Until(bo, () => Teams(bo).CanChatInCurrentGroup() && !bo.Player.Sees("Connecting"));

        // Twice as many units as characters, which the server counts.
        var longest = string.Concat(Enumerable.Repeat("e\u0301", ChatProtocol.MaxTextLength));
        ada.Player.Click("Write");
        ada.Player.Type(longest + "\U0001F600");
        ada.Player.WaitFor("That message is too long");
        // The message is one character over the limit until the emoji is erased, and then has to
        // pass the server's check as well.
        Erase(ada, 1);
        ada.Player.Press(Key.Return);
        Until(bo, () => bo.Player.Sees(longest));
    }

    [Fact]
    public void An_old_demand_stays_while_a_gift_waits_in_it_and_goes_once_that_is_reclaimed()
    {
        var ada = Founder("Ada", "Otters");
        var bo = Member("Bo", "Otters");
        bo.Player.Click("Ask for lives");
        Until(bo, () => bo.Player.Sees("Bo (YOU)"));
        ReopenChat(ada);
        ada.Player.Click("Give life");
        Until(ada, () => ada.Player.Sees("Given 1/5"));

        // Five hours are past the four that a demand lasts, on the server and in both games.
        Advance(TimeSpan.FromHours(5), ada, bo);
        ReopenChat(ada);
        // Ada has already given and the demand is over, so it is hidden from her, yet Bo must
        // still see it to claim the gift.
        Assert.False(ada.Player.Sees("Bo"));
        ReopenChat(bo);
        Assert.True(bo.Player.Sees("Bo (YOU)"));

        int lives = Lives(bo);
        bo.Player.Click("Claim lives");
        bo.Player.Click("Claim life");
        Until(bo, () => Lives(bo) == lives + 1);
        bo.Player.Click("Lives inbox proceed");
        // With the last gift claimed nothing holds the old demand any more, and Bo may ask anew.
        Until(bo, () => !bo.Player.Sees("Bo (YOU)") && bo.Player.CanClick("Ask for lives"));
    }

    [Fact]
    public void A_server_that_is_gone_is_told_to_the_player_and_costs_nothing()
    {
        Founder("Ada", "Otters");
        var bo = Open();
        Name(bo, "Bo");
        bo.Player.Click("Create");
        bo.Player.Click("New team name");
        bo.Player.Type("Beavers");
        // Stopped in the midst of the test, after the name is set and before the team is sent. The
        // teardown disposes the server again, so a second call has to be harmless.
        Server.Dispose();
        bo.Player.Click("Create team");
        bo.Player.WaitFor("The server cannot be reached");
        // The 200 coins for founding may be taken only once the server has agreed.
        Assert.Equal(500, Coins(bo));
        Assert.False(On(bo, () => MultiplayerManager.GroupManager.HasLocalGroup));
    }

    [Fact]
    public void A_player_who_chooses_no_name_goes_back_home()
    {
        var ada = Open();
        ada.Player.WaitFor("Choose the name");
        ada.Player.Click("Close");
        // Closing the popup without a name must lead back to the map and leave the name unset, so
        // that the player is not held in the teams tab.
        Until(ada, () => On(ada, () => ButtonFooterManager.Instance.LastSelectedButton)
            == GameManager.Feature.map);
        Assert.Equal(DisplayNameState.NotSet, On(ada, () => MultiplayerManager.Instance.NicknameState));
    }

    // The next writes of a team's data, that many of them, meet a newer copy; the table refused counts them.
    void Behind(int times) => Database($"""
        CREATE TABLE refused (count INTEGER);
        INSERT INTO refused VALUES (0);
        CREATE TRIGGER behind BEFORE UPDATE OF data ON teams WHEN (SELECT count FROM refused) < {times}
        BEGIN UPDATE refused SET count = count + 1; SELECT RAISE(IGNORE); END
        """);

    // Outside the server's own connection, as another process would change the file.
    void Database(string sql) => Database<long>(sql);

    /// <summary>
    /// Returns the first column of the first row, or the default if there is none or it has another
    /// type. SQLite hands integers over as long, so counts must be asked for as long: asking for
    /// int would give 0.
    /// </summary>
    T Database<T>(string sql)
    {
        using var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={DatabasePath}");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar() is T value ? value : default!;
    }
}
