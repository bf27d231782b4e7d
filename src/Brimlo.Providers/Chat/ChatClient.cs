using System.Collections.Concurrent;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Protocol.Chat;
using Brimlo.Protocol.Publisher;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using Microsoft.AspNetCore.SignalR.Client;

namespace Brimlo.Providers.Chat;

/// <summary>
/// A connection to the team chat. The network runs on other threads; the client's state changes, and its listener is
/// called, only inside <see cref="Service"/>. It never reconnects by itself, and it closes with its node.
/// </summary>
/// <param name="address">The server's scheme, host and port.</param>
/// <param name="token">What the backend issued to <paramref name="playerId"/> for the chat.</param>
public sealed class ChatClient(IChatListener listener, string address, string playerId, string token) : Component
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly ConcurrentQueue<Action> _arrived = new();
    HubConnection? _connection;
    Task _lastRequest = Task.CompletedTask;

    // A player has one team, so the server keeps one subscription for us: the latest.
    string? _channel;

    public ChatClientState State { get; private set; }

    /// <summary>Whether the listener is told why a request came to nothing.</summary>
    public bool Diagnostics { get; init; }

    /// <summary>Starts connecting, unless it is connected or about to be. False when the address is unusable.</summary>
    public bool Connect(string appId, string appVersion)
    {
        if (State is ChatClientState.Connecting or ChatClientState.Connected) return true;
        if (!Uri.TryCreate(address + ChatProtocol.Route, UriKind.Absolute, out var url) || url.IsFile) return false;

        Close();
        State = ChatClientState.Connecting;
        _arrived.Enqueue(() => listener.OnStateChanged(ChatClientState.Connecting));
        var connection = _connection = Open(url, appId, appVersion);
        Request(async deadline =>
        {
            await connection.StartAsync(deadline);
            return OnConnected;
        });
        return true;
    }

    /// <summary>Hands the listener all that has happened since the last call.</summary>
    public void Service()
    {
        while (_arrived.TryDequeue(out var deliver)) Guard.Run(deliver);
    }

    public bool CanPublishIn(string channel) => State == ChatClientState.Connected && channel == _channel;

    /// <summary>
    /// Asks to join a channel. Nothing that was said there before is sent. A refusal counts as a lost connection, so
    /// that the reconnection asks again rather than leave the player outside their team's channel.
    /// </summary>
    public void Subscribe(string channel) => WhenConnected(async (connection, deadline) =>
    {
        var granted = await connection.InvokeAsync<bool>(ChatProtocol.Subscribe, channel, deadline);
        return () =>
        {
            if (granted) _channel = channel;
            listener.OnSubscribed([channel], [granted]);
        };
    });

    public void Unsubscribe(string channel)
    {
        if (_channel == channel) _channel = null;
        WhenConnected(async (connection, deadline) =>
        {
            await connection.InvokeAsync(ChatProtocol.Unsubscribe, channel, deadline);
            return () => OnLeft(channel);
        });
    }

    /// <summary>
    /// Sends a message to everyone in the channel; it comes back to this client too. A message the server turns down
    /// (too many at once, say) is not sent, and the connection stays.
    /// </summary>
    public void Publish(string channel, string message) => WhenConnected(
        async (connection, deadline) =>
        {
            var passedOn = await connection.InvokeAsync<bool>(ChatProtocol.Publish, channel, message, deadline);
            return () =>
            {
                if (!passedOn) Report($"A message to {channel} was refused");
            };
        },
        refusalIsAnAnswer: true);

    protected override void OnDestroyed() => Close();

    HubConnection Open(Uri url, string appId, string appVersion)
    {
        var connection = new HubConnectionBuilder().WithUrl(url, HttpTransportType.WebSockets, options =>
        {
            options.SkipNegotiation = true;
            options.Headers["Authorization"] = "Bearer " + token;
            options.Headers[ChatProtocol.PlayerIdHeader] = playerId;
            options.Headers[ChatProtocol.AppIdHeader] = appId;
            options.Headers[PublisherHeaders.AppVersion] = appVersion;
            if (url.IsLoopback) options.WebSocketConfiguration = socket => socket.Proxy = null;
        }).Build();

        connection.On<string?, string?, string?>(ChatProtocol.Message, (channel, sender, message) =>
        {
            if (channel is not null && sender is not null && message is not null)
                Deliver(connection, () => listener.OnMessages(channel, [sender], [message]));
        });
        connection.On<string>(ChatProtocol.Removed, channel => Deliver(connection, () => OnLeft(channel)));
        connection.Closed += _ =>
        {
            Deliver(connection, OnLost);
            return Task.CompletedTask;
        };
        return connection;
    }

    /// <param name="refusalIsAnAnswer">
    /// Whether the server's refusal leaves the connection as good as before; otherwise it counts as lost.
    /// </param>
    void WhenConnected(Func<HubConnection, CancellationToken, Task<Action>> request, bool refusalIsAnAnswer = false)
    {
        if (State == ChatClientState.Connected && _connection is { } connection)
        {
            Request(async deadline =>
            {
                try
                {
                    return await request(connection, deadline);
                }
                catch (HubException refusal) when (refusalIsAnAnswer)
                {
                    // The server answered, and said why not (too many messages, say): the connection is as good as
                    // before, and the request simply did not happen.
                    return () => Report(refusal.Message);
                }
            });
        }
    }

    // Requests go one after the other, so that messages and subscriptions take effect in the order they were made.
    // One that gets no answer leaves us not knowing what the server did, so the connection counts as lost.
    void Request(Func<CancellationToken, Task<Action>> request)
    {
        var (connection, previous) = (_connection, _lastRequest);
        _lastRequest = Task.Run(async () =>
        {
            await previous;
            try
            {
                using var deadline = new CancellationTokenSource(Patience);
                Deliver(connection, await request(deadline.Token));
            }
            catch (Exception exception)
            {
                Deliver(connection, () =>
                {
                    Report(exception.Message);
                    OnLost();
                });
            }
        });

        // Nothing is left to do at its end, but a virtual clock has to hold until then.
        Stage.Current.Background.Await(_lastRequest, () => { });
    }

    // What an earlier connection still had to say is of no use to a later one.
    void Deliver(HubConnection? source, Action news) => _arrived.Enqueue(() =>
    {
        if (source == _connection) news();
    });

    void OnConnected()
    {
        State = ChatClientState.Connected;
        listener.OnConnected();
        listener.OnStateChanged(State);
    }

    void OnLost()
    {
        Close();
        State = ChatClientState.Disconnected;
        listener.OnStateChanged(State);
        listener.OnDisconnected();
    }

    void OnLeft(string channel)
    {
        if (_channel == channel) _channel = null;
        listener.OnUnsubscribed([channel]);
    }

    void Report(string trouble)
    {
        if (Diagnostics) listener.OnDiagnostic(LogSeverity.Warning, trouble);
    }

    void Close()
    {
        if (_connection is { } connection) _ = Task.Run(() => connection.DisposeAsync().AsTask());
        (_connection, _channel) = (null, null);
    }
}
