using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Server.Accounts;
using Brimlo.Server.Hosting;
using Brimlo.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.SignalR;

namespace Brimlo.Server.Chat;

/// <summary>Issues chat tokens, and lets only their holders through to the hub.</summary>
sealed class ChatEndpoints(Database database, Gate gate, ServerSettings settings) : IEndpoints
{
    /// <summary>
    /// The longest message in the hub's frame: the text and the sender's and the channel's names at their longest,
    /// each character in as many units as it can take, and every unit written as an escape, as some writers do beyond
    /// the first 128 characters.
    /// </summary>
    public const int MaxMessageBytes =
        (ChatProtocol.MaxTextLength + 2 * NameRules.MaxLength) * NameRules.MostUnitsPerCharacter * EscapedUnitBytes
        + FrameBytes;

    const int EscapedUnitBytes = 6;
    const int FrameBytes = 256;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(BackendRoutes.ChatToken, gate.Change<ChatTokenRequest, ChatTokenReply>(IssueToken));
        routes.MapHub<ChatHub>(ChatProtocol.Route, hub => hub.Transports = HttpTransportType.WebSockets)
            .Finally(endpoint =>
            {
                var connect = endpoint.RequestDelegate!;
                endpoint.RequestDelegate = context =>
                {
                    context.Items[typeof(Account)] = Authenticate(context);
                    return connect(context);
                };
            });
    }

    /// <summary>The player whom the connection's token names.</summary>
    public static Account PlayerOf(HubCallerContext connection) =>
        (Account)connection.GetHttpContext()!.Items[typeof(Account)]!;

    ChatTokenReply IssueToken(Call call, ChatTokenRequest request)
    {
        CheckApp(request.ChatAppId);
        return new ChatTokenReply(call.Tables.Tickets.Issue(call.Caller, TicketPurpose.Chat));
    }

    Account Authenticate(HttpContext context)
    {
        var holder = database.Read(db => new TicketTable(db).HolderOf(Gate.TicketOf(context), TicketPurpose.Chat));
        if (holder is null || holder.Id != context.Request.Headers[ChatProtocol.PlayerIdHeader])
            throw Refusal.NotLoggedIn();

        CheckApp(context.Request.Headers[ChatProtocol.AppIdHeader]);
        return holder;
    }

    void CheckApp(string? appId)
    {
        if (appId != settings.ChatAppId) throw Refusal.Forbidden("Wrong chat application id");
    }
}
