/*
 * Runs a first start against the test server and checks the login, the resolved A/B test and the
 * events that the server received.
 */
using System.Text.Json.Nodes;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Social;
using Brimlo.Server.Publisher;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Gameplay.Director;

public class StartUpTests
{
    [Fact]
    public void A_first_start_logs_in_asks_for_its_test_and_reports_the_tutorial_with_it()
    {
        // The default options keep the server, from which the reports below are read.
        using var run = new GameRun();
        run.Play("""
            click "Accept"
            wait-for "HandTuto"
            wait 4
            """);

        Assert.True(MultiplayerManager.IsInitialized());
        Assert.Equal("TimeBetweenAds", Assert.Single(GameManager.Required.AbTestResolver.GetAllResolvedValues()).key);

        var events = run.Server!.Reports(ReportKind.Event);
        Assert.Contains(events, report => report.Type == "feature_display");
        var start = Assert.Single(events, report => report.Type == "game_start");
        // The start event must carry the test, so the test has to be resolved before that event is
        // built.
        Assert.Contains("TimeBetweenAds", $"{JsonNode.Parse(start.Json)!["abtests"]}");
    }
}
