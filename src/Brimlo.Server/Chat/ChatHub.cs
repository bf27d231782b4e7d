/*
 * Keeps no state itself, since SignalR makes a new hub for each call: seats live in the rooms
 * under the connection's id, and open connections are listed per player.
 */
using Microsoft.AspNetCore.SignalR;

namespace Brimlo.Server.Chat;

/// <summary>What a chat connection may ask for. <see cref="ChatEndpoints"/> has checked who it is.</summary>
sealed class ChatHub(ChatRooms rooms, ChatConnections connections) : Hub
{
    /// <summary>
    /// A successful call replaces the seat that the connection already had.
    /// </summary>
    public bool Subscribe(string? channel) => channel is not null
        && rooms.Enter(Context.ConnectionId, ChatEndpoints.PlayerOf(Context), channel);

    public void Unsubscribe(string? channel)
    {
        if (channel is not null) rooms.Leave(Context.ConnectionId, channel);
    }

    public async Task<bool> Publish(string? channel, string? message) =>
        channel is not null && message is not null && await rooms.Publish(Context.ConnectionId, channel, message);

    public override Task OnConnectedAsync()
    {
        connections.Opened(Context);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        // Changes nothing if a newer connection has already pushed this one out.
        connections.Closed(Context);
        // With no channel named, whichever seat the connection holds is given up.
        rooms.Leave(Context.ConnectionId);
        return Task.CompletedTask;
    }
}
