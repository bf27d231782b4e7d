using System.Text.Json;
using Brimlo.Engine.Net;
using Brimlo.Protocol;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Protocol.Teams;

namespace Brimlo.Providers.Backend;

/// <summary>
/// The backend's calls, for one session. A call takes a copy of its arguments at once and ends in a later frame, on
/// the game's thread, with exactly one of its two callbacks. A failure's text can be shown to the player.
/// </summary>
/// <param name="address">The server's scheme, host and port.</param>
public sealed class BackendClient(string address)
{
    public const string Unreachable = "The server cannot be reached";
    public const string Unreadable = "The server's answer could not be read";

    const int MaxReasonLength = 200;

    public string Address { get; } = address.TrimEnd('/');

    public BackendSession Session { get; } = new();

    /// <summary>Logs in, creating the account if there is none, and fills <see cref="Session"/>.</summary>
    /// <param name="member">For a team's account, the session of a member of that team.</param>
    public void LogIn(string customId, Action<LoginReply> done, Action<string> failed, BackendSession? member = null) =>
        Send<LoginReply>(BackendRoutes.Login, new LoginRequest(customId), member?.Ticket, reply =>
        {
            (Session.Ticket, Session.PlayerId, Session.Entity) = (reply.Ticket, reply.Player.PlayerId, reply.Entity);
            done(reply);
        }, failed);

    /// <param name="done">Gets the name as the server stored it.</param>
    public void SetDisplayName(string name, Action<string> done, Action<string> failed) => Call<DisplayNameChange>(
        BackendRoutes.DisplayName, new DisplayNameChange(name), reply => done(reply.DisplayName), failed);

    public void GetPlayer(string playerId, Action<PlayerInfo> done, Action<string> failed) =>
        Call(BackendRoutes.Player, new PlayerRequest(playerId), done, failed);

    public void GetTime(Action<TimeReply> done, Action<string> failed) =>
        Call(BackendRoutes.Time, new { }, done, failed);

    public void GetTop(string statistic, int count, Action<BoardReply> done, Action<string> failed) =>
        Call(BackendRoutes.BoardTop, new TopRequest(statistic, count), done, failed);

    public void GetAround(
        string statistic, string? playerId, int count, Action<BoardReply> done, Action<string> failed) =>
        Call(BackendRoutes.BoardAround, new AroundRequest(statistic, playerId, count), done, failed);

    /// <param name="args">Its members' names become the keys of the function's arguments.</param>
    public void RunFunction(string name, object args, Action<FunctionReply> done, Action<string> failed) => Call(
        BackendRoutes.Function,
        new FunctionRequest(name, JsonSerializer.SerializeToElement(args, WireJson.Options)),
        done,
        failed);

    public void GetChatToken(string chatAppId, Action<ChatTokenReply> done, Action<string> failed) =>
        Call(BackendRoutes.ChatToken, new ChatTokenRequest(chatAppId), done, failed);

    public void ListMemberships(EntityKey player, Action<MembershipsReply> done, Action<string> failed) =>
        Call(BackendRoutes.Memberships, new MembershipsRequest(player), done, failed);

    public void Apply(EntityKey group, EntityKey player, Action<GroupApplication> done, Action<string> failed) =>
        Call(BackendRoutes.Apply, new GroupApplication(group, player), done, failed);

    public void Accept(EntityKey group, EntityKey player, Action<GroupApplication> done, Action<string> failed) =>
        Call(BackendRoutes.Accept, new GroupApplication(group, player), done, failed);

    public void CreateRole(EntityKey group, string id, string name, Action<GroupRole> done, Action<string> failed) =>
        Call(BackendRoutes.CreateRole, new CreateRoleRequest(group, id, name), done, failed);

    /// <summary>Why a request to our server failed, in words for the player.</summary>
    public static string ReasonOf(HttpCall call) => call switch
    {
        { Outcome: HttpOutcome.ConnectionError } => Unreachable,
        { Outcome: not HttpOutcome.ProtocolError } => Unreadable,

        // Something between us and the server may answer too, with a whole web page.
        { Status: >= 400 and < 500, Body: [not '<', ..] and { Length: <= MaxReasonLength } } => call.Body,
        _ => $"The server answered with error {call.Status}",
    };

    void Call<TReply>(string route, object request, Action<TReply> done, Action<string> failed) where TReply : class =>
        Send(route, request, Session.Ticket, done, failed);

    void Send<TReply>(string route, object body, string? ticket, Action<TReply> done, Action<string> failed)
        where TReply : class
    {
        var request = new HttpRequest(HttpMethod.Post, Address + route)
        {
            Body = JsonSerializer.Serialize(body, WireJson.Options),
            Headers = { ["Content-Type"] = "application/json" },
        };
        if (ticket is not null) request.Headers["Authorization"] = "Bearer " + ticket;

        HttpCall.Send(request, call =>
        {
            if (call.Outcome == HttpOutcome.Success && Read<TReply>(call.Body) is { } reply) done(reply);
            else failed(ReasonOf(call));
        });
    }

    // A reply that is not the record asked for fails the call, as one that does not come does.
    static T? Read<T>(string json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, WireJson.Options);
        }
        catch (Exception e) when (WireJson.IsUnreadable(e))
        {
            return null;
        }
    }
}
