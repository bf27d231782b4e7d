/*
 * Drives interstitials, rewarded videos, banners and the consent dialog through simulated time and
 * on-screen buttons, then compares what callbacks, screen and server received. The constructor
 * boots the game before each case. StartAds returns a manager that is still initializing, for
 * cases about waiting or failing, and LoadedAds runs on until an interstitial and a video are
 * ready. Callbacks made by Outcome append to one shared list, so its order and length show when
 * each request was answered and that it was answered once.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Services.Ads;
using Brimlo.Game.Services.Consent;
using Brimlo.Providers.Ads;
using Brimlo.Providers.Billing;
using Brimlo.Server.Publisher;

namespace Brimlo.Game.Tests.Services;

public sealed class AdsTests : ScreenServicesTest
{
    /// <summary>
    /// The test runner builds a new instance for each case, so the list starts empty; it outlives a
    /// Reboot inside a case, which lets answers from before and after a restart be compared.
    /// </summary>
    readonly List<string> outcomes = [];

    public AdsTests() => Boot();

    [Fact]
    public void An_interstitial_holds_the_game_until_it_is_closed_and_is_tracked()
    {
        var clicks = 0;
        // The stretched button lies under the ad, so a tap that leaks through to the game would
        // raise the click count.
        Canvas.Create("Game", 50).Add(Ui.Button(Palette.Go).Stretched().OnClick(() => clicks++));
        var ads = LoadedAds();
        var heldAt = Time.Now;

        ads.Interstitial.ShowInterstitial(Outcome("ad"));
        Tap(GameScreen.Center);
        AdMediator.Current.Showing!.Close();
        Seconds(1);
        // Neither the tap, nor the mediator's Close, nor a second of frames ends the ad: the clock
        // still reads heldAt and no callback has run.
        Assert.Equal((heldAt, 0, 0), (Time.Now, clicks, outcomes.Count));

        Click("Finish ad");
        Seconds(BatchSeconds);
        Assert.Equal(["ad True"], outcomes);
        Assert.True(ads.Interstitial.InterstitialLoaded);

        var tracked = Received(ReportKind.AdTracking)
            .Where(record => (string?)record["ad_type"] == "interstitial").ToList();
        // One load is the ad just shown and the other its successor, loaded after the close. Order
        // sorts by name, so this checks which events came and how often, not their sequence.
        Assert.Equal(["admediation_impression", "admediation_loaded", "admediation_loaded", "admediation_paid"],
            tracked.Select(record => (string?)record["event_type"]).Order());
        // Single also proves that exactly one of the four records carries a value; its members are
        // compared in the order they were written.
        Assert.Equal(
            "event_id installation_id app_key device_type event_type ad_type ad_unit_id network_name latency " +
            "sdk_version format_version network_responses value",
            string.Join(' ', tracked.Single(record => record["value"] is not null).AsObject()
                .Select(member => member.Key)));
        // The value is JSON kept as a string, so the comparison is exact to the character;
        // removing the line endings joins the literal into one line.
        Assert.Equal(
            """
            {"zrv_placement":"interstitial","type":"interstitial",
            "med_id":"mediator","med_placement":"b1a0000000000a02"}
            """.ReplaceLineEndings(""),
            (string?)Received()
                .Single(record => (string?)record["event_type"] == "admediation_try_to_display_v2")["value"]);
    }

    [Theory]
    [InlineData("Finish ad", true), InlineData("Skip ad", false)]
    public void A_video_pays_only_if_watched_and_its_close_leaves_the_next_one_loaded(string button, bool pays)
    {
        var ads = LoadedAds();
        ads.Rewarded.ShowRewarded(Outcome("video"));
        Click(button);

        Assert.Equal([$"video {pays}"], outcomes);
        Assert.True(ads.Rewarded.RewardedLoaded);
    }

    [Fact]
    public void A_video_asked_for_from_the_reward_of_another_is_not_ended_by_that_ones_close()
    {
        var ads = LoadedAds();
        // The second request is made from inside the first one's reward callback, while the first
        // video is still being ended.
        ads.Rewarded.ShowRewarded(_ => ads.Rewarded.ShowRewarded(Outcome("second")));
        Click("Finish ad");
        // Had the first video's close been taken for the second's, "second" would already have an
        // answer here.
        Assert.Empty(outcomes);

        Click("Finish ad");
        Assert.Equal(["second True"], outcomes);
    }

    [Fact]
    public void A_waiting_video_survives_a_preload_and_every_other_request_meanwhile_is_refused()
    {
        // StartAds rather than LoadedAds: no video is ready yet, so the first request has to wait
        // for its load.
        var ads = StartAds();
        ads.Rewarded.ShowRewarded(Outcome("waiting"));
        ads.Rewarded.PreloadRewarded();
        ads.Rewarded.ShowRewarded(Outcome("while waiting"));
        RunUntil(() => Sees("Skip ad"));
        ads.Rewarded.ShowRewarded(Outcome("while showing"));
        ads.Interstitial.ShowInterstitial(Outcome("ad over video"));
        Click("Finish ad");

        ads.Interstitial.ShowInterstitial(Outcome("ad"));
        ads.Interstitial.ShowInterstitial(Outcome("ad over ad"));
        Click("Finish ad");

        // A refused request is answered at once, which puts its False ahead of the answer to the
        // ad it collided with: "while waiting" comes before "waiting".
        Assert.Equal(
            [
                "while waiting False", "while showing False", "ad over video False", "waiting True",
                "ad over ad False", "ad True",
            ],
            outcomes);
    }

    [Theory]
    [InlineData(AdFault.Start), InlineData(AdFault.Load), InlineData(AdFault.Show)]
    public void Whatever_fails_each_request_is_answered_false_once(AdFault fault)
    {
        // The fault is set before StartAds so that it also meets the start and the first loads.
        AdMediator.Faults = fault;
        var ads = StartAds();
        // Subscribing after Init is early enough because initialization ends in a later frame. The
        // event is raised even when the start itself fails.
        ads.OnSdkInitialized += () => outcomes.Add("started");
        Seconds(0.2f);
        ads.Interstitial.ShowInterstitial(Outcome("ad"));
        Seconds(0.2f);
        ads.Rewarded.ShowRewarded(Outcome("video"));
        Seconds(1);
        Assert.Equal(["started", "ad False", "video False"], outcomes);

        AdMediator.Faults = AdFault.None;
        ads.Rewarded.ShowRewarded(Outcome("again"));
        Seconds(0.2f);
        // With the faults gone, a failed load or show is recovered from and the video appears;
        // after a failed start it does not.
        Assert.Equal(fault != AdFault.Start, Sees("Skip ad"));
    }

    [Fact]
    public void A_load_that_fails_is_tracked_with_its_ad_unit_and_no_network()
    {
        AdMediator.Faults = AdFault.Load;
        StartAds();
        Seconds(BatchSeconds);

        var failed = Received(ReportKind.AdTracking)
            .Where(record => (string?)record["event_type"] == "admediation_failed_to_load").ToList();
        // Exactly two failures, one for each ad unit, arrive within the batch time; sorting makes
        // the comparison independent of which load failed first.
        Assert.Equal(["b1a0000000000a02", "b1a0000000000a03"],
            failed.Select(record => (string?)record["ad_unit_id"]).Order());
        Assert.All(failed, record =>
        {
            Assert.Null(record["network_name"]);
            Assert.NotNull(record["network_responses"]![0]!["ad_error"]!["message"]);
        });
    }

    [Fact]
    public void A_banner_hidden_while_it_loads_stays_hidden_until_it_is_shown_again()
    {
        var banner = StartAds().Banner;
        banner.ShowBanner();
        banner.HideBanner();
        banner.ShowBanner();
        Seconds(0.2f);
        // The second ShowBanner came before the load had ended and did not undo the hide; the call
        // after the wait does show the banner.
        Assert.False(Sees("Ad banner"));

        banner.ShowBanner();
        Frames();
        Assert.True(Sees("Ad banner"));
    }

    [Fact]
    public void Removing_ads_ends_banners_and_interstitials_but_not_videos()
    {
        var ads = LoadedAds();
        ads.Banner.ShowBanner();
        Checkout.Current.Purchase("no_ads", Outcome("bought"));
        Click("Confirm");

        // From here on the purchase holds: the banner request shows nothing, the interstitial is
        // answered False and the consent callback runs without a dialog, while the video still
        // pays.
        ads.Banner.ShowBanner();
        ads.Interstitial.ShowInterstitial(Outcome("ad"));
        ads.DisplayGdprIfNeeded(ConsentLayout.CreateDisplayer(), () => outcomes.Add("not asked"));
        ads.Rewarded.ShowRewarded(Outcome("video"));
        Click("Finish ad");

        Assert.Equal(["bought True", "ad False", "not asked", "video True"], outcomes);
        Assert.False(Sees("Ad banner"));
    }

    [Theory]
    [InlineData("Accept", 1), InlineData("Decline", 0)]
    public void Consent_is_asked_once(string answer, int stored)
    {
        LoadedAds().DisplayGdprIfNeeded(ConsentLayout.CreateDisplayer(), () => outcomes.Add("answered"));
        Seconds(1);
        // The callback waits for the player's answer; a second with the dialog open does not run
        // it.
        Assert.Empty(outcomes);
        Click(answer);

        Reboot();
        LoadedAds().DisplayGdprIfNeeded(ConsentLayout.CreateDisplayer(), () => outcomes.Add("not asked"));
        Assert.Equal(["answered", "not asked"], outcomes);
        // The default of -9 matches neither expected value, so a status that was never stored
        // fails the check.
        Assert.Equal(stored, Stage.Preferences.GetInt("ads-kit.gdpr_status", -9));
    }

    [Fact]
    public void Each_link_of_the_consent_dialog_opens_a_page_of_the_server()
    {
        LoadedAds().DisplayGdprIfNeeded(ConsentLayout.CreateDisplayer(), () => { });
        Seconds(1);
        var text = Find("privacy")!;
        var rect = text.ScreenRect;
        // A grid of 40 by 20 points over the text, from half its size left of and below or above
        // the centre to just short of the other half: x = -20 gives -0.5 widths and x = 19 gives
        // 0.475.
        var points = from x in Enumerable.Range(-20, 40)
                     from y in Enumerable.Range(-10, 20)
                     select rect.Center + new System.Numerics.Vector2(x * rect.Width / 40, y * rect.Height / 20);
        // DistinctBy keeps the first point for each different result of LinkAt, so a link is
        // tapped once instead of at every point that hits it.
        foreach (var point in points.DistinctBy(text.Node.Require<Label>().LinkAt)) Tap(point);

        var pages = ((HeadlessPlatform)Stage.Platform).OpenedAddresses;
        Assert.Equal(3, pages.Distinct().Count());
        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        // The pages are really requested, without a proxy, and a status other than success throws.
        Assert.All(pages, page => browser.Send(new HttpRequestMessage(HttpMethod.Get, page)).EnsureSuccessStatusCode());
    }

    [Fact]
    public void A_restart_in_the_middle_of_an_ad_lets_time_run_again()
    {
        LoadedAds().Rewarded.ShowRewarded(Outcome("lost"));
        Seconds(1);
        Reboot();

        // The video held the clock when the game restarted; a positive delta shows that the hold
        // did not carry over. The "lost" callback is never answered.
        Assert.True(Time.Delta > 0);
        LoadedAds().Rewarded.ShowRewarded(Outcome("video"));
        Click("Finish ad");
        Assert.Equal(["video True"], outcomes);
    }

    /// <summary>
    /// Checks that Init returns before initialization is done, which the callers rely on to
    /// subscribe or to make requests early.
    /// </summary>
    static AdsManagerImpl StartAds()
    {
        var ads = new AdsManagerImpl(Core.DeviceManager, new AdsStrategyImpl(Checkout.Current));
        ads.Init();
        Assert.False(ads.Initialized);
        return ads;
    }

    AdsManagerImpl LoadedAds()
    {
        var ads = StartAds();
        RunUntil(() => ads.Interstitial.InterstitialLoaded && ads.Rewarded.RewardedLoaded);
        return ads;
    }

    /// <summary>
    /// Builds a callback that records the request's name and its result, as in "ad True".
    /// </summary>
    Action<bool> Outcome(string request) => success => outcomes.Add($"{request} {success}");
}
