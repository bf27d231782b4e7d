/*
 * Plays long scripted sessions against the server and checks which ads were asked for and shown. A
 * script clicks through the game as a player would; afterwards the events and ad records that the
 * server received are read back and compared. They arrive with a delay, so counts taken midway
 * need a wait of BatchSeconds first.
 */
using System.Text.Json.Nodes;
using Brimlo.Game.Core.Statistics;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Journeys;

public sealed class AdJourneys : ServerJourney
{
    [Fact]
    public void Videos_pay_for_a_continue_for_more_stars_and_for_a_life()
    {
        // With one life in the save the script runs out of lives, so that the later retry offers a
        // video for one.
        using var run = new GameRun(new GameRunOptions
        {
            Level = 3,
            Save = save => save.SetInt("life_token_TokenAmount", 1),
        });
        run.Play("""
            click "Accept"
            play-to 3
            click "Start level"
            click "PLAY"
            solve 2
            wait-for "Finish ad" 70
            click "Finish ad"
            wait-for "Out of time!" 60
            click "Watch to continue"
            click "Finish ad"
            wait-for "0:58"
            solve
            click "Multiply stars"
            click "Finish ad"
            click "Continue"
            click "PLAY"
            click "Finish ad"
            click "Pause"
            click "Retry"
            click "Watch for a life"
            click "Finish ad"
            click "Finish ad"
            wait 2
            """);

        var events = EventsAt(run.Server!);
        // Level 3 starts twice in the events, from home and again after the continue that the
        // video paid for.
        Assert.Equal(["home", "continue_rv"],
            Of(events, "game_start").Where(e => Member(e, "level_id") == "3").Select(e => Member(e, "source")));
        var multiplied = Assert.Single(Of(events, "currency_acquired"), e => Member(e, "reason") == "reward_multiply");
        Assert.Equal("SoftCurrency", Member(multiplied, "type"));
        Assert.Single(Of(events, "currency_acquired"),
            e => (Member(e, "type"), Member(e, "reason")) == ("life", "rewarded_video"));
        // The three videos are the continue, the multiplied stars and the life; the other ads
        // finished in the script are not of this kind.
        Assert.Equal(3, Shown(events, "reward"));

        var impressions = AdRecordsAt(run.Server!).Where(record => TypeOf(record) == "admediation_impression");
        Assert.Equal(3, impressions.Count(record => (string?)record["ad_type"] == "reward"));
    }

    [Fact]
    public void Removing_ads_ends_banners_and_interstitials_and_leaves_videos()
    {
        using var run = new GameRun(new GameRunOptions { Level = 4 });
        run.Play("""
            click "Accept"
            play-to 4
            click "Start level"
            click "PLAY"
            wait 1
            """);
        Assert.True(run.Player.Sees("Ad banner"));
        run.Play("""
            click "Pause"
            click "Home"
            click "Finish ad"
            click "Remove ads"
            click "Confirm"
            """);
        // Lets events from before the purchase arrive, or they would fall into the part after the
        // counts taken here.
        run.Player.Wait(BatchSeconds);
        int before = EventsAt(run.Server!).Count;
        int adRecordsBefore = AdRecordsAt(run.Server!).Count;

        run.Play("""
            click "Start level"
            click "PLAY"
            wait 1
            """);
        Assert.False(run.Player.Sees("Ad banner"));
        run.Play("""
            solve
            click "Multiply stars"
            click "Finish ad"
            play-to 5
            click "Start level"
            click "PLAY"
            wait 70
            """);
        // Seventy seconds in a level are the time within which the other journey expects its
        // interstitial.
        Assert.False(run.Player.Sees("Ad banner"));
        run.Player.Wait(BatchSeconds);

        var events = EventsAt(run.Server!)[before..];
        // The one video is for the multiplied stars, which are still offered after the purchase.
        Assert.Equal((0, 1), (Shown(events, "interstitial"), Shown(events, "reward")));
        // The events tell what the game asked for and these records what was displayed, so both
        // are searched for interstitials.
        Assert.DoesNotContain(AdRecordsAt(run.Server!)[adRecordsBefore..],
            record => (string?)record["ad_type"] == "interstitial" && TypeOf(record) == "admediation_impression");
        Assert.Equal(5, (int)InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level));
    }

    static IEnumerable<JsonNode> Of(List<JsonNode> events, string type) => events.Where(e => TypeOf(e) == type);

    // The times that the game asked for an ad of that kind; a player without ads is not asked for one.
    static int Shown(List<JsonNode> events, string adType) =>
        Of(events, "admediation_try_to_display_v2").Count(e => Member(e, "type") == adType);
}
