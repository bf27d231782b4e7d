/*
 * Sends the server calls that it must turn down and checks two things each time: the answer is a
 * client error, and a dump of the database is the same before and after. Every test starts from
 * four players: a founder and a member of one team, a stranger who founded another, and a loner in
 * none. Tables of cases pair a caller with a call and its arguments, and AssertRefused runs them
 * one by one. A few accepted calls stand beside the refusals, to show that the refused ones failed
 * for their defect and not for their setting.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Protocol.Teams;
using static Brimlo.Protocol.Backend.FunctionNames;

namespace Brimlo.Server.Tests.Teams;

/// <summary>Every call, made by the wrong caller or with the wrong arguments: a refusal, and nothing changes.</summary>
public sealed partial class RefusalTests : IAsyncLifetime
{
    const string Level = StatisticNames.WorldLevel;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the players or scores
    /// of another.
    /// </summary>
    readonly TestServer _test = new();
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test body runs; null until then.
    /// </summary>
    TestPlayer _founder = null!, _member = null!, _stranger = null!, _loner = null!;
    TeamReply _team = null!;

    /// <summary>
    /// Read from the team on each use, so it works only once the team is founded. The same holds
    /// for the table of functions, which is built anew whenever it is read.
    /// </summary>
    EntityKey Key => _team.GroupEntityKey;

    /// <summary>
    /// The id of the team's own account, which stands among the players' accounts and carries the
    /// team's name.
    /// </summary>
    string Dummy => _team.SdkSharedGroupData.DummyBackendId;

    /// <summary>Each function with arguments that the founder could send, and whether anyone else could too.</summary>
    (string Name, object Args, bool OpenToAll)[] Functions =>
    [
        (UpdatePlayerStatistics, new UpdatePlayerStatisticsArgs([new(Level, 9)], Dummy, 0), true),
        (CreateGroup, new CreateGroupArgs("New"), true),
        (GetLocalGroupContent, new { }, true),
        (GetGroupContent, new GetGroupContentArgs(Key.Id), true),
        (GetGroupByName, new GetGroupByNameArgs("Otters"), true),
        (RenameGroup, new RenameGroupArgs(Key, "New"), false),
        (DeleteGroup, new DeleteGroupArgs(Key), false),
        (AddMember, new AddMemberArgs(Key.Id, _founder.Id, Level), false),
        (RemoveMember, new RemoveMemberArgs(_member.Id, Level, Dummy), false),
        (SetCustomSharedGroupData, new SetCustomSharedGroupDataArgs(Key.Id, new(0, "")), false),
        (UpdatePlayerValueInSharedGroupData, new UpdateSharedGroupDataArgs(Dummy, Closed: true), false),
        (InitializeDummy, new InitializeDummyArgs(Level, Dummy), false),
        (ListLocalGroupApplications, new ListLocalGroupApplicationsArgs(Key), false),
    ];

    /// <summary>
    /// The players must exist before the teams, and the team before anyone can join it.
    /// </summary>
    public async Task InitializeAsync()
    {
        (_founder, _member) = (await _test.NewPlayer("Founder"), await _test.NewPlayer("Member"));
        (_stranger, _loner) = (await _test.NewPlayer("Stranger"), await _test.NewPlayer("Loner"));
        // This is a snapshot of the new team. Its shared data is at version 0, which the writes in
        // these tests name as the version they build on.
        _team = await _founder.Found("Otters");
        await _member.Join(_team);
        // Gives the stranger a founder's standing elsewhere, and takes the name that a later
        // rename to "rivals" must collide with.
        await _stranger.Found("Rivals");
    }

    /// <summary>
    /// The server is disposed of synchronously, while the interface asks for a task.
    /// </summary>
    public Task DisposeAsync() => Task.Run(_test.Dispose);

    [Fact]
    public async Task Each_function_refuses_strangers_and_malformed_arguments()
    {
        // Ties the table to the protocol: a function name added there without a row here fails the
        // test, so no function goes unchecked.
        Assert.Equal(ConstantsOf(typeof(FunctionNames)).Order(), Functions.Select(function => function.Name).Order());
        var teamAccount = await _founder.LogInAs(_team);
        // A token that the server did issue, but for chat; it must not pass as the ticket of a
        // session.
        var chatToken = await _founder.Post<ChatTokenReply>(
            BackendRoutes.ChatToken, new ChatTokenRequest(ServiceKeys.DefaultChatAppId));

        foreach (var (name, args, openToAll) in Functions)
        {
            // No ticket, a made-up one, the chat token, and a login as the team: none of these may
            // call even the functions that are open to all players.
            TestPlayer[] nobodies = [Holding(null), Holding("guess"), Holding(chatToken.Token), teamAccount];
            // The arguments are ones that the founder could send, so it is the caller who has to
            // be the ground for the refusal.
            foreach (var caller in openToAll ? nobodies : [.. nobodies, _stranger, _loner])
                await AssertRefused(caller, name, args);
            // Here the founder calls, so the refusal has to come from the body. Arguments without
            // members have nothing to spoil, which leaves only the array and the bare text for
            // them.
            foreach (var malformed in Spoiled(args).Concat([new JsonArray(), "text"]))
                await AssertRefused(_founder, name, malformed);
        }
    }

    [Fact]
    public async Task Each_other_call_needs_a_session_and_a_readable_body()
    {
        var application = new GroupApplication(Key, EntityKey.OfPlayer(_loner.Id));
        (string Route, object Body)[] calls =
        [
            (BackendRoutes.DisplayName, new DisplayNameChange("New")),
            (BackendRoutes.Player, new PlayerRequest(_member.Id)),
            (BackendRoutes.Time, new { }),
            (BackendRoutes.BoardTop, new TopRequest(Level, 5)),
            (BackendRoutes.BoardAround, new AroundRequest(Level, _member.Id, 5)),
            (BackendRoutes.ChatToken, new ChatTokenRequest(ServiceKeys.DefaultChatAppId)),
            (BackendRoutes.Memberships, new MembershipsRequest(EntityKey.OfPlayer(_founder.Id))),
            (BackendRoutes.Apply, application),
            (BackendRoutes.Accept, application),
            (BackendRoutes.CreateRole, new CreateRoleRequest(Key, "scout", "Scout")),
            (BackendRoutes.Login, new LoginRequest(Key.Id)),
        ];

        foreach (var (route, body) in calls)
        {
            // The login route is in the list too: there, the team's key is refused as a login id.
            await AssertRefused(Holding(null), route, body);
            foreach (var malformed in Spoiled(body)) await AssertRefused(_founder, route, malformed);
        }
    }

    [Fact]
    public async Task Well_formed_calls_that_break_a_rule_are_refused()
    {
        // The loner has not asked to join, so the founder can neither add them, nor apply in their
        // name, nor accept them.
        var loner = new GroupApplication(Key, EntityKey.OfPlayer(_loner.Id));
        (TestPlayer Caller, string Name, object Args)[] cases =
        [
            (_member, RemoveMember, new RemoveMemberArgs(_founder.Id, Level, Dummy)),
            (_member, RenameGroup, new RenameGroupArgs(Key, "Mine")),
            (_member, DeleteGroup, new DeleteGroupArgs(Key)),
            (_member, UpdatePlayerValueInSharedGroupData, new UpdateSharedGroupDataArgs(Closed: true)),
            (_member, CreateGroup, new CreateGroupArgs("Second")),
            (_member, BackendRoutes.CreateRole, new CreateRoleRequest(Key, "scout", "Scout")),
            (_founder, AddMember, new AddMemberArgs(Key.Id, _loner.Id, Level)),
            (_founder, BackendRoutes.Apply, loner),
            (_founder, BackendRoutes.Accept, loner),
            (_founder, RemoveMember, new RemoveMemberArgs(_stranger.Id, Level, Dummy)),
            (_founder, RenameGroup, new RenameGroupArgs(Key, "rivals")),
            (_founder, UpdatePlayerValueInSharedGroupData, new UpdateSharedGroupDataArgs(GroupIcon: "../../secret")),
            (_founder, UpdatePlayerValueInSharedGroupData, new UpdateSharedGroupDataArgs(MemberLimit: 31)),
            (_founder, UpdatePlayerValueInSharedGroupData, new UpdateSharedGroupDataArgs(MemberLimit: 1)),
            (_founder, UpdatePlayerStatistics, new UpdatePlayerStatisticsArgs([new(Level, 5), new("TeamLevel", 99)])),
            (_founder, UpdatePlayerStatistics, new UpdatePlayerStatisticsArgs([new(Level, -1)])),
            (_founder, UpdatePlayerStatistics, new UpdatePlayerStatisticsArgs([null])),
            (_founder, BackendRoutes.ChatToken, new ChatTokenRequest("another app")),
            (_founder, "NoSuchFunction", new { }),
            (_loner, AddMember, new AddMemberArgs("' OR 1 = 1 --", _loner.Id, Level)),
            (_loner, CreateGroup, new CreateGroupArgs(" OTTERS ")),
            (_loner, BackendRoutes.Login, new LoginRequest("")),
        ];
        foreach (var (caller, name, args) in cases) await AssertRefused(caller, name, args);

        foreach (var name in (string[])["", "   ", new('x', 26), "a°|#b", "a\nb", "a\0b", "Ott\u200bers"])
        {
            // The loner is in no team, so membership gives no other ground to refuse the founding.
            await AssertRefused(_loner, CreateGroup, new CreateGroupArgs(name));
            await AssertRefused(_loner, BackendRoutes.DisplayName, new DisplayNameChange(name));
        }

        var asked = Demands.Of(new("Member", _member.Id), DateTime.UtcNow);
        // Most of the broken texts below are cut from this sound list by Replace, which returns
        // its input unchanged when nothing matches. If the written form of a demand changes, such
        // a case turns into the sound list, is accepted, and fails the test.
        var (demand, now) = (Demands.ListOf(asked), asked.rawDemandDate);
        string[] notDemands =
        [
            "nonsense", "null", "{}", """{"PlayerDemandingLives":[null]}""", """{"PlayerDemandingLives":[],"x":1}""",
            demand.Replace(now, now[..now.LastIndexOf('-')]), demand.Replace(now, "2021-2-30-9-7-2"),
            demand.Replace("[],", "[null],"), demand.Replace("[],", "null,"), demand.Replace("[]}", "[],\"Date\":1}"),
            demand.Replace("\"Member\"", $"\"{new string('x', 600_000)}\""),
        ];
        foreach (var data in notDemands)
        {
            var write = new SetCustomSharedGroupDataArgs(Key.Id, new(0, data));
            // A refused write leaves the version at 0, so each text in turn is sent against the
            // current version.
            await AssertRefused(_member, SetCustomSharedGroupData, write);
        }

        // A null reply means that the write was taken. It shows that the demand was sound before
        // it was spoiled, and it comes last because it moves the version on.
        Assert.Null(await _member.Write(_team, new(0, demand)));
    }

    [Fact]
    public async Task Naming_another_teams_account_does_not_move_that_team()
    {
        // This call is accepted, unlike most here: the loner's own level is stored, and the team's
        // account that it names is passed over.
        await _loner.Call(UpdatePlayerStatistics, new UpdatePlayerStatisticsArgs([new(Level, 9)], Dummy, 0));

        // Nobody else has reported a level, so the world board holds the loner alone.
        Assert.Equal(_loner.Id, Assert.Single(await _loner.Top(Level)).PlayerId);
        Assert.All(await _loner.Top(StatisticNames.TeamLevel), team => Assert.Equal(0, team.Value));
    }

    [Fact]
    public async Task Boards_levels_and_names_that_no_game_forms_are_refused()
    {
        static UpdatePlayerStatisticsArgs Writing(int value, params string[] boards) =>
            new([.. boards.Select(board => new StatisticUpdate(board, value))]);
        // Each name starts with the right prefix, but goes on with a number instead of a country.
        string[] thousands = [.. Enumerable.Range(0, 12_000).Select(i => $"{StatisticNames.LevelPrefix}{i}")];
        // These two names are stored with a composed é, so that the cases below can collide with
        // them by writing e and a separate accent.
        await _loner.Rename("José");
        await _loner.Found("Café");

        (TestPlayer Caller, string Name, object Args)[] cases =
        [
            (_stranger, UpdatePlayerStatistics, Writing(5, thousands)),
            (_stranger, UpdatePlayerStatistics, Writing(5, Level, "highest_level_fr", "highest_level_de")),
            (_stranger, UpdatePlayerStatistics, Writing(5, "highest_level_fr", "highest_level_de")),
            (_stranger, UpdatePlayerStatistics, Writing(5, "highest_level_fr", StatisticNames.LevelPrefix)),
            (_stranger, UpdatePlayerStatistics, Writing(5, "highest_level_fra")),
            (_stranger, UpdatePlayerStatistics, Writing(5, "highest_level_f1")),
            (_stranger, UpdatePlayerStatistics, Writing(5, "highest_level_FR")),
            (_stranger, UpdatePlayerStatistics, Writing(LevelRules.HighestAccepted + 1, Level)),
            (_stranger, UpdatePlayerStatistics, Writing(int.MaxValue, "highest_level_fr")),
            (_stranger, UpdatePlayerStatistics, Writing(-1, Level)),
            (_stranger, BackendRoutes.DisplayName, new DisplayNameChange("Jose\u0301")),
            (_stranger, BackendRoutes.DisplayName, new DisplayNameChange("ＦＯＵＮＤＥＲ")),
            (_stranger, BackendRoutes.DisplayName, new DisplayNameChange("Found\u200Ber")),
            (_founder, CreateGroup, new CreateGroupArgs("Cafe\u0301")),
            (_founder, CreateGroup, new CreateGroupArgs("Ｒｉｖａｌｓ")),
        ];
        foreach (var (caller, name, args) in cases) await AssertRefused(caller, name, args);

        // Fillers that show nothing, a mark on nothing, and a Cyrillic and a Greek capital among Latin letters.
        string[] blankOrMixed =
            ["\u3164", "\u115F\u1160", "\u2800\u2800", " \uFFA0 \u3164 ", "\u0301", "\u0410da", "\u0397ello"];
        foreach (var name in blankOrMixed)
        {
            await AssertRefused(_member, CreateGroup, new CreateGroupArgs(name));
            await AssertRefused(_member, BackendRoutes.DisplayName, new DisplayNameChange(name));
        }

        // What a game sends still goes through, and the clock needs no body.
        await _stranger.Call(UpdatePlayerStatistics, Writing(LevelRules.HighestAccepted, Level, "highest_level_fr"));
        // The bare prefix is a board of its own and is taken when it comes alone; the cases above
        // refuse it beside a country.
        await _stranger.Reach(3, StatisticNames.LevelPrefix);
        // Built by hand to send no content at all, with the ticket as the bearer token.
        using var clock = new HttpRequestMessage(HttpMethod.Post, BackendRoutes.Time);
        clock.Headers.Authorization = new("Bearer", _stranger.Login.Ticket);
        using var time = await _test.Http.SendAsync(clock);
        var utc = JsonSerializer.Deserialize<TimeReply>(await time.Content.ReadAsStringAsync(), WireJson.Options)!.Utc;
        // The local clock is read after the reply, so the difference cannot be negative if both
        // are in UTC. A reply one hour ahead would give minus one hour and fail.
        Assert.InRange(DateTime.UtcNow - utc, TimeSpan.Zero, TimeSpan.FromMinutes(1));
    }

    /// <summary>
    /// The with expressions copy, so the founder keeps the real ticket and only the copy carries
    /// the false one.
    /// </summary>
    TestPlayer Holding(string? ticket) => _founder with { Login = _founder.Login with { Ticket = ticket! } };

    /// <summary>
    /// A name that starts with a slash is posted as a route; any other is called as a function. The
    /// exception is recorded, not thrown, so that the dump can be compared afterwards.
    /// </summary>
    async Task AssertRefused(TestPlayer caller, string functionOrRoute, object args)
    {
        var before = _test.Dump();
        var error = await Record.ExceptionAsync(() => functionOrRoute.StartsWith('/')
            ? caller.Post<object?>(functionOrRoute, args)
            : caller.Call(functionOrRoute, args));

        var what = $"{functionOrRoute} {JsonSerializer.Serialize(args)}: {error?.Message ?? "accepted"}";
        // If the call succeeds or fails with something other than an HTTP error, the status is
        // null and the comparison false. A status of 500 fails as well: the server must refuse,
        // not break.
        Assert.True((int?)(error as HttpRequestException)?.StatusCode is >= 400 and < 500, what);
        Assert.True(before == _test.Dump(), what);
    }

    /// <summary>The arguments with each member in turn replaced by a value of no type that any of them has.</summary>
    static IEnumerable<object> Spoiled(object args)
    {
        var sound = JsonSerializer.SerializeToNode(args, WireJson.Options)!.AsObject();
        foreach (var (key, _) in sound)
        {
            // Cloned from the sound arguments each time, so exactly one member is wrong in each
            // result, and the object being enumerated is not changed.
            var spoiled = sound.DeepClone();
            spoiled[key] = 0.5;
            yield return spoiled;
        }
    }

    /// <summary>
    /// Constants count as static fields, so reflection finds them. The cast means that every public
    /// static field of the type must be a string.
    /// </summary>
    static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetValue(null)!);
}
