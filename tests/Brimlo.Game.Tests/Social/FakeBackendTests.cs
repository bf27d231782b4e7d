/*
 * Checks the two backends that need no server: the fake, whose team changes take effect after a
 * delay, and the editor one, which answers before its calls return. The fake is built on a Runner
 * component of the test's stage, so its delays pass only as the tests run seconds or frames.
 * Replies are collected through callbacks, and their order is part of what is compared.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Fake;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Statistics;

namespace Brimlo.Game.Tests.Social;

public sealed class FakeBackendTests : StageTest
{
    readonly IBackendManager _fake;

    public FakeBackendTests() => _fake = BackendModule.GetFakeManager(Spawn(new Runner()), startWithGroup: true);

    [Fact]
    public void The_fake_team_changes_after_a_delay_and_refuses_what_makes_no_sense()
    {
        var groups = _fake.GroupManager;
        List<string?> replies = [];
        void Note(bool success, string? message) => replies.Add(success ? "done" : message);

        groups.CreateLocalGroup("Second", Note);
        groups.KickPlayerFromLocalGroup("random-fake-user-1", Note);
        groups.KickPlayerFromLocalGroup("nobody", Note);
        // The kick lands between 0.4 and 0.6 seconds after it was asked for: 6 users at the first
        // check, 5 at the second.
        Seconds(0.4f);
        Assert.Equal(6, groups.LocalGroup!.Users.Count);
        Seconds(0.2f);
        Assert.Equal(5, groups.LocalGroup.Users.Count);

        // This is the local player's own id, so the kick leaves him without a team. The rename
        // asked for in the same moment is judged after that and refused.
        groups.KickPlayerFromLocalGroup("fake-user-id", Note);
        groups.RenameLocalGroup("Gone", Note);
        Seconds(0.6f);
        Assert.Equal(
            ["You already have a group", "done", "Player not inside the group", "done", "You're not in a group"],
            replies);
        Assert.False(groups.HasLocalGroup);
    }

    [Fact]
    public void A_write_to_the_fake_does_not_read_as_a_conflict_and_its_chat_can_be_pumped()
    {
        var data = new RawCustomSharedGroupData { Data = """{"PlayerDemandingLives":[]}""" };
        (bool, RawCustomSharedGroupData?)? reply = null;
        _fake.GroupManager.SetCustomSharedGroupData(data, (success, _, stored) => reply = (success, stored));

        RunUntil(() =>
        {
            _fake.ChatManager.GetInitStatus();
            _fake.ChatManager.KeepAlive();
            return reply is not null;
        });

        // Success comes with no stored copy; a copy is handed back where a write failed because
        // another came first.
        Assert.Equal((true, null), reply);
        Assert.Same(data, _fake.GroupManager.LocalGroup!.CustomSharedData);
    }

    [Theory]
    [InlineData(0), InlineData(40)]
    public void The_editor_backend_starts_and_makes_up_a_board_before_it_returns(int size)
    {
        var editor = new BackendManagerEditor(size);
        List<InitStatus> seen = [];
        BackendLeaderboard? board = null;
        editor.OnManagerInitStatusChanged += seen.Add;

        editor.Initialization("installation", "Ada");
        editor.RequestStatisticValue("any", (_, _, made) => board = made);

        Assert.Equal([InitStatus.Initializing, InitStatus.Initialized], seen);
        var rows = board!.GetTopLeaderboard();
        Assert.Equal(size, rows.Count);
        Assert.Equal(rows.OrderByDescending(row => row._entityValue).ThenBy(row => row._position), rows);
        Assert.All(rows, row => Assert.Equal($"player_{row._position}", row.DisplayName));
        // For 0 rows the upper bound would be -1, so it is raised to 0 and an empty board must
        // give index 0. For 40 rows the range is 0 to 39.
        Assert.InRange(board.GetLocalPlayerIndexAround(), 0, Math.Max(0, size - 1));
        Assert.Throws<NotImplementedException>(() => editor.JoinGroup("any"));
    }

    sealed class Runner : Component;
}
