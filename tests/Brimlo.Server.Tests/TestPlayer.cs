/*
 * Plays the part of a game client against a running server. LogIn obtains a ticket, and the
 * instance then sends it with its requests; the named helpers mostly wrap Call, which wraps Post,
 * which ends in Send. Send turns an unsuccessful status into an HttpRequestException holding the
 * reply's text and status, and Refused and Succeeds read the outcome from that. Chat differs:
 * ConnectChat first trades the ticket for a chat token and then opens a WebSocket.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Protocol.Teams;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brimlo.Server.Tests;

/// <summary>A session that makes the calls a game would, and any that it would not.</summary>
sealed record TestPlayer(string Address, LoginReply Login)
{
    /// <summary>
    /// One client serves all sessions, so the ticket goes on each request and not into the default
    /// headers, where players would overwrite one another's. Proxies are bypassed to reach the test
    /// server directly.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public string Id => Login.Player.PlayerId;

    /// <summary>
    /// Without a custom id a fresh GUID is used, which gives a new account; passing the same id
    /// again returns to the same account.
    /// </summary>
    public static async Task<TestPlayer> LogIn(string address, string? customId = null, string? ticket = null)
    {
        var request = new LoginRequest(customId ?? Guid.NewGuid().ToString());
        return new(address, await Send<LoginReply>(address + BackendRoutes.Login, request, ticket));
    }

    /// <summary>
    /// Sends this player's ticket along with the team's id, unlike an ordinary first login, which
    /// has none.
    /// </summary>
    public Task<TestPlayer> LogInAs(TeamReply team) => LogIn(Address, team.GroupEntityKey.Id, Login.Ticket);

    public Task<T> Post<T>(string route, object request) => Send<T>(Address + route, request, Login.Ticket);

    /// <summary>
    /// Arguments and result travel as JSON inside an outer request and reply. Null means that the
    /// function succeeded with no result, which several tests rely on.
    /// </summary>
    public async Task<T?> Call<T>(string function, object args) where T : class
    {
        var request = new FunctionRequest(function, JsonSerializer.SerializeToElement(args, WireJson.Options));
        var reply = await Post<FunctionReply>(BackendRoutes.Function, request);
        // A function can report an error inside a reply with a success status, which Send would
        // let through, so it is checked here.
        Assert.Null(reply.Error);
        return reply.Result?.Deserialize<T>(WireJson.Options);
    }

    public Task<object?> Call(string function, object args) => Call<object>(function, args);

    public Task Rename(string name) => Post<DisplayNameChange>(BackendRoutes.DisplayName, new DisplayNameChange(name));

    public Task Reach(int level, string board = StatisticNames.WorldLevel) =>
        Call(FunctionNames.UpdatePlayerStatistics, new UpdatePlayerStatisticsArgs([new(board, level)]));

    public async Task<TeamReply> Found(string name) =>
        (await Call<TeamReply>(FunctionNames.CreateGroup, new CreateGroupArgs(name)))!;

    public Task Join(TeamReply team) =>
        Call(FunctionNames.AddMember, new AddMemberArgs(team.GroupEntityKey.Id, Id, StatisticNames.WorldLevel));

    /// <summary>
    /// The caller is the one whose ticket is sent, and the argument is the one who goes; passing
    /// oneself means leaving.
    /// </summary>
    public Task<TeamReply?> Remove(TestPlayer player) =>
        Call<TeamReply>(FunctionNames.RemoveMember, new RemoveMemberArgs(player.Id, StatisticNames.WorldLevel, null));

    /// <summary>
    /// Null when the player is in no team.
    /// </summary>
    public Task<TeamReply?> Team() => Call<TeamReply>(FunctionNames.GetLocalGroupContent, new { });

    /// <summary>Null when stored; otherwise what the server holds.</summary>
    public Task<SharedContainer?> Write(TeamReply team, SharedContainer container) => Call<SharedContainer>(
        FunctionNames.SetCustomSharedGroupData, new SetCustomSharedGroupDataArgs(team.GroupEntityKey.Id, container));

    public async Task<List<BoardEntry>> Top(string board, int count = 100) =>
        (await Post<BoardReply>(BackendRoutes.BoardTop, new TopRequest(board, count))).Entries;

    public async Task<List<BoardEntry>> Around(string board, string? id, int count) =>
        (await Post<BoardReply>(BackendRoutes.BoardAround, new AroundRequest(board, id, count))).Entries;

    /// <summary>The reason for which the server refused; fails on a success or on any status outside 4xx.</summary>
    public static async Task<string> Refused(Task call)
    {
        // Send puts the body of the reply into the exception's message, which is how the server's
        // reason reaches the caller.
        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => call);
        // A failure without any status, such as a broken connection, counts as 0 and so falls
        // outside the range.
        Assert.InRange((int?)refusal.StatusCode ?? 0, 400, 499);
        return refusal.Message;
    }

    public static async Task<bool> Succeeds(Task call)
    {
        // Waits for the end without throwing. The parameter must stay a plain Task, since this
        // option is not supported when awaiting a Task with a result.
        await call.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        // Passes the finished call on to be checked, so that only a 4xx becomes false and a 500
        // fails the test.
        if (!call.IsCompletedSuccessfully) await Refused(call);
        return call.IsCompletedSuccessfully;
    }

    /// <summary>Posts a body as it stands, which may be JSON that no serializer would write, and gives the status.</summary>
    public async Task<int> PostText(string route, string json)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Address + route);
        request.Content = new StringContent(json, System.Text.Encoding.UTF8, "application/json");
        request.Headers.Authorization = new("Bearer", Login.Ticket);
        // Any status is returned as a number here, without the exception that Send would throw.
        using var reply = await Http.SendAsync(request);
        return (int)reply.StatusCode;
    }

    static async Task<T> Send<T>(string url, object body, string? ticket)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url);
        request.Content = JsonContent.Create(body, options: WireJson.Options);
        if (ticket is not null) request.Headers.Authorization = new("Bearer", ticket);

        using var reply = await Http.SendAsync(request);
        // The body is read before the status is judged, because a refusal carries its reason
        // there.
        var text = await reply.Content.ReadAsStringAsync();
        return reply.IsSuccessStatusCode
            ? JsonSerializer.Deserialize<T>(text, WireJson.Options)!
            : throw new HttpRequestException(text, null, reply.StatusCode);
    }

    /// <summary>A chat connection in this player's name, as the game opens one.</summary>
    public async Task<HubConnection> ConnectChat()
    {
        // The chat connection is authorised by this token, not by the login ticket.
        var token = await Post<ChatTokenReply>(
            BackendRoutes.ChatToken, new ChatTokenRequest(ServiceKeys.DefaultChatAppId));
        var connection = new HubConnectionBuilder()
            .WithUrl(Address + ChatProtocol.Route, HttpTransportType.WebSockets, options =>
            {
                // Skipping negotiation works only when WebSockets is the sole transport, as set
                // above.
                options.SkipNegotiation = true;
                options.Headers["Authorization"] = "Bearer " + token.Token;
                options.Headers[ChatProtocol.PlayerIdHeader] = Id;
                options.Headers[ChatProtocol.AppIdHeader] = ServiceKeys.DefaultChatAppId;
                // The socket does not use the shared HTTP client, so its proxy has to be switched
                // off separately.
                options.WebSocketConfiguration = socket => socket.Proxy = null;
            })
            .Build();
        // The connection is returned already started, and the caller has to dispose of it.
        await connection.StartAsync();
        return connection;
    }
}
