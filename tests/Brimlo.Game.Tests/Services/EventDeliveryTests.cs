/*
 * Checks that events reach the publisher's server in order through outages, restarts, large bursts
 * and damaged files. Events are posted in batches after a quiet time, so most cases boot and wait
 * BatchSeconds to clear the launch events before they act. While the server is known to be away,
 * events go to a file, and they follow the first batch that is posted once it is back. Disposing
 * and restarting the server plays the outage, and StoredCount shows what the file holds.
 */
using Brimlo.Game.Services.AbTests;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Events;
using Brimlo.Protocol.Publisher;
using Brimlo.Providers.Analytics;
using Brimlo.Server.Publisher;

namespace Brimlo.Game.Tests.Services;

/// <summary>
/// The server is set up to give this variation for TimeBetweenAds, which the case about variations
/// expects back.
/// </summary>
public sealed class EventDeliveryTests() : ServicesTest(new() { ["TimeBetweenAds"] = ["AbTestAdsDelay45"] })
{
    // In the order in which a launch raises them.
    static readonly string[] LaunchEvents = ["app_ids", "advertising_id", "application_start", "current_user_status"];

    // Opens a storage of its own on each read, so it counts what has been saved and not what a
    // running sender holds in memory.
    static int StoredCount => new GameEventStorage().GetSavedEvents().Count;

    // The query is lazy, so each use reads what the server has received by then.
    IEnumerable<string> BurstValues =>
        Received().Where(record => (string?)record["event_type"] == "burst").Select(record => (string)record["value"]!);

    [Fact]
    public void A_launch_is_reported_and_the_next_one_comes_from_the_same_installation()
    {
        Boot();
        Seconds(BatchSeconds);
        Assert.Equal(LaunchEvents, EventTypes);
        Assert.Equal("2027-01-04", Stage.Preferences.GetString("installation_date"));

        Reboot();
        Seconds(BatchSeconds);
        var reports = Server.Reports(ReportKind.Event).Concat(Server.Reports(ReportKind.Ping)).ToList();
        // Two launches, each with the four launch events and one ping.
        Assert.Equal(10, reports.Count);
        Assert.Single(reports.DistinctBy(report => report.Installation));
        Assert.DoesNotContain(Logged, line => line.Contains(Events.GetInstallationId()));
    }

    [Fact]
    public void An_id_without_a_date_counts_as_installed_yesterday()
    {
        // An id is stored without a date, as if the installation were older than the record of
        // dates; it is kept and dated one day before the current day.
        Stage.Preferences.SetString("installation_id", "veteran");
        Boot();

        Assert.Equal(("veteran", "2027-01-03"),
            (Events.GetInstallationId(), Stage.Preferences.GetString("installation_date")));
    }

    [Fact]
    public void Events_wait_in_their_file_while_the_server_is_away_and_follow_the_next_batch()
    {
        Boot();
        Seconds(BatchSeconds);
        Server.Dispose();

        // The game still believes the server is there, so this event is marked online. Its failed
        // batch reveals the outage, and the next event is marked offline.
        Events.SendEvent("before_it_was_noticed", "");
        Seconds(BatchSeconds);
        Events.SendEvent("offline", "\"quoted\"\\");
        Assert.Equal(2, StoredCount);

        RestartServer();
        RunUntil(GameEventSender.IsNetworkReachable);
        var batch = EventsOf(() => Events.SendEvent("back", ""));

        // The new event leads and the saved ones follow in the order they were raised, with the
        // online mark they had at that time.
        Assert.Equal(
            [("back", true), ("before_it_was_noticed", true), ("offline", false)],
            batch.Select(record => ((string)record["event_type"]!, (bool)record["online"]!)));
        Assert.Equal(0, StoredCount);
    }

    [Fact]
    public void Events_that_cannot_be_saved_wait_in_memory_and_play_goes_on()
    {
        // A folder at the path of the file makes each attempt to save it fail.
        Directory.CreateDirectory(Stage.Data.PathOf(GameEventStorage.FileName));
        Boot();
        Seconds(BatchSeconds);
        Server.Dispose();
        Events.SendEvent("offline", "");
        Seconds(BatchSeconds);
        Events.SendGiveLife();
        // Forces the write to be tried, so the failure happens before the server returns.
        Stage.Data.Flush();

        RestartServer();
        RunUntil(GameEventSender.IsNetworkReachable);
        var batch = EventsOf(() => Events.SendEvent("back", ""));

        Assert.Equal(["back", "offline", "give_life"], batch.Select(record => (string?)record["event_type"]));
        Assert.Contains(Logged, line => line.StartsWith("[Storage] Cannot save", StringComparison.Ordinal));
    }

    [Fact]
    public void The_latest_events_of_an_offline_launch_arrive_with_the_next_launch()
    {
        Server.Dispose();
        Boot();
        // The file keeps the latest 500, so values 0 to 99 and the older launch events of this run
        // are dropped. Quotes and backslashes check that the text survives being saved and read
        // back.
        for (var i = 0; i < 600; i++) Events.SendEvent("offline", $"\"{i}\"\\");

        RestartServer();
        Reboot();
        Seconds(BatchSeconds);

        // The second launch's own events come first and are skipped.
        var values = Received().Skip(LaunchEvents.Length).Select(record => (string)record["value"]!);
        Assert.Equal(Enumerable.Range(100, 500).Select(i => $"\"{i}\"\\"), values);
    }

    [Fact]
    public void A_burst_of_more_events_than_a_batch_holds_reaches_the_server_whole_and_in_order()
    {
        Boot();
        Seconds(BatchSeconds);
        // More than one batch may hold, so at least two parts are needed.
        var count = PublisherRoutes.MostEventsInBatch + 200;

        var batch = EventsOf(() =>
        {
            for (var i = 0; i < count; i++) Events.SendEvent("burst", $"{i}");
        });

        Assert.Equal(Enumerable.Range(0, count).Select(i => $"{i}"), batch.Select(record => (string)record["value"]!));
    }

    // A consent event posts at once what waits, without a quiet moment, so the parts of a burst are still going out.
    [Fact]
    public void A_burst_raised_while_the_parts_of_the_last_go_out_follows_them()
    {
        Boot();
        Seconds(BatchSeconds);
        // One event over the limit leaves a second part still to go when the next events are
        // raised.
        var count = PublisherRoutes.MostEventsInBatch + 1;

        var batch = EventsOf(() =>
        {
            for (var i = 0; i < count; i++) Events.SendEvent("burst", "");
            Events.SendGdprConsentEvent("granted");
            Events.SendEvent("next", "");
            Events.SendGdprConsentEvent("denied");
        });

        // The events raised later stay behind the last part of the burst, even though a consent
        // event asks to be posted at once.
        Assert.Equal([.. Enumerable.Repeat("burst", count), "ads_consent_status", "next", "ads_consent_status"],
            batch.Select(record => (string?)record["event_type"]));
    }

    [Fact]
    public void The_parts_of_a_burst_not_yet_posted_wait_in_their_file_when_the_game_reloads()
    {
        Boot();
        Seconds(BatchSeconds);
        var count = PublisherRoutes.MostEventsInBatch + 200;
        for (var i = 0; i < count; i++) Events.SendEvent("burst", $"{i}");
        // Starts the posting, and the reload follows without a frame between, so parts are still
        // unsent when the game goes down.
        Events.SendGdprConsentEvent("granted");

        Reboot();
        Seconds(BatchSeconds);

        Assert.Equal(Enumerable.Range(0, count).Select(i => $"{i}"), BurstValues);
        Assert.Equal(0, StoredCount);
    }

    // The first part meets the server gone, which the game had not noticed yet; that part is lost, as a batch is.
    [Fact]
    public void The_parts_of_a_burst_after_one_that_met_no_server_wait_in_their_file()
    {
        Boot();
        Seconds(BatchSeconds);
        Server.Dispose();
        var count = PublisherRoutes.MostEventsInBatch + 200;
        for (var i = 0; i < count; i++) Events.SendEvent("burst", $"{i}");
        Events.SendGdprConsentEvent("granted");
        RunUntil(() => !GameEventSender.IsNetworkReachable());
        // Gives the sender one more frame to save the remaining parts after the failure was
        // noticed.
        Frames();
        // The burst and the consent event make count + 1 events; less the first full part, 201
        // remain.
        Assert.Equal(count + 1 - PublisherRoutes.MostEventsInBatch, StoredCount);

        RestartServer();
        RunUntil(GameEventSender.IsNetworkReachable);
        Events.SendEvent("back", "");
        Seconds(BatchSeconds);

        // The lost part held the first values, so those that arrive start at MostEventsInBatch.
        Assert.Equal(Enumerable.Range(PublisherRoutes.MostEventsInBatch, 200).Select(i => $"{i}"), BurstValues);
        Assert.Equal(0, StoredCount);
    }

    // A thousand events of about a kilobyte each, one of them as large as a record may be, pass the bytes of a batch.
    [Fact]
    public void A_burst_of_a_thousand_events_that_passes_the_bytes_of_a_batch_goes_out_in_more_parts()
    {
        Boot();
        Seconds(BatchSeconds);
        // The large event and the burst together make exactly the number a batch may hold, so only
        // their size can force a split.
        var count = PublisherRoutes.MostEventsInBatch;
        var batch = EventsOf(() =>
        {
            Events.SendEvent("large", new string('x', 15_000));
            // Padding with x brings the value to 900 characters, and TrimEnd below strips it to
            // compare the number alone.
            for (var i = 1; i < count; i++) Events.SendEvent("burst", $"{i}".PadRight(900, 'x'));
        });

        Assert.Equal(Enumerable.Range(0, count).Select(i => i == 0 ? "large" : $"{i}"), batch.Select(record =>
            (string?)record["event_type"] == "large" ? "large" : ((string)record["value"]!).TrimEnd('x')));
    }

    [Fact]
    public void The_click_that_wipes_the_save_reaches_the_server_though_the_game_reloads_at_once()
    {
        Boot();
        Seconds(BatchSeconds);
        var screen = Core.UIManager._settingsScreen;
        screen.DisplayScreen();
        screen.ResetButton.Click();
        // The click has already begun the reload; this runs it to its end before the server is
        // asked what it received.
        FinishBoot();
        Seconds(BatchSeconds);

        var clicks = Received().Where(record => (string?)record["event_type"] == "ui_click_button");
        // The event outlives the wipe it reports and arrives exactly once.
        Assert.Equal(["""{"app_key":"brimlo","menu_name":"core_menu_screen","button_name":"clear_preferences"}"""],
            clicks.Select(record => (string?)record["value"]));
        Assert.Equal(0, StoredCount);
    }

    // The rows are unreadable text, valid JSON with a null value, a list holding null, and an
    // empty file.
    [Theory]
    [InlineData("\0\u0001garbage"), InlineData("""{"events":[{"value":null}]}"""), InlineData("[null]"), InlineData("")]
    public void Damaged_files_count_as_missing(string damage)
    {
        string[] files = [GameEventStorage.FileName, InstallationIdProvider.FileName, "ab-test-storage-file_v1"];
        // The files are written before the boot, so the game meets the damage when it first reads
        // them.
        foreach (var file in files) File.WriteAllText(Stage.Data.PathOf(file), damage);
        Boot();
        Seconds(BatchSeconds);

        Assert.Equal(LaunchEvents, EventTypes);
        Assert.Empty(new AbTestStorageFile("_v1").GetAllSavedValues());
        // The new id has the standard form of a GUID, and a second provider returns the same one,
        // so it was saved over the damage.
        Assert.Equal(Guid.Parse(new InstallationIdProvider().GetInstallationId()).ToString(),
            new InstallationIdProvider().GetInstallationId());
    }

    [Fact]
    public void Events_carry_the_variations_that_the_server_gave_and_no_local_defaults()
    {
        Boot();
        var storage = new AbTestStorageFile("_v1");
        // A value marked local is a default the game chose itself; the first check below shows
        // that events leave it out.
        storage.SaveValue(new AbTestValue("AskedOffline", "control", local: true));
        var resolver = new AbTestResolverNetwork(storage, ServiceSettings.Current.AbTests.For(isRelease: true),
            Core.CoreData.publishingConfig.ConfigObject.XAppKey, Events.GetInstallationId(), timeout: 30);
        var interceptor = new ABTestEventInterceptor(resolver);
        Events.AddInterceptor(interceptor);
        // Adding the same interceptor twice does not double the member in the events.
        Events.AddInterceptor(interceptor);
        Assert.Equal("[]", (string?)EventsOf(Events.SendGiveLife)[0]["abtests"]);

        // Resolving asks the server, whose variation then appears in place of the default
        // "control" given here.
        Core.StartRoutine(resolver.ResolveValue("TimeBetweenAds", "control"));
        Assert.Equal("""[{"abtest_key":"TimeBetweenAds","variation":"AbTestAdsDelay45"}]""",
            (string?)EventsOf(Events.SendGiveLife)[0]["abtests"]);
    }

    [Fact]
    public void A_repeating_error_leaves_one_crash_report()
    {
        Boot();
        Game.Updated += () => throw new InvalidOperationException("boom");
        Frames(5);

        // Each of the five frames logs its own error; only the crash report is limited to one.
        Assert.Equal(5, Stage.Log.TakeErrors().Count);
        // Splitting at a word that occurs once gives two pieces.
        Assert.Equal(2, Stage.Data.Read(CrashReporter.FileName, text => text.Split("boom"))!.Length);
    }
}
