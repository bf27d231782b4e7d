/*
 * Receives the chat client's callbacks and passes them on as this manager's own events. The
 * connection callbacks also keep the retry clock that Reconnect reads, and each callback leaves a
 * trace line when logging is on.
 */
using Brimlo.Providers.Chat;

namespace Brimlo.Game.Social.Chat;

// What the chat client reports: the connection's ups and downs, channels, and the messages that arrive.
public sealed partial class ChatManager
{
    public void OnDiagnostic(LogSeverity level, string text) => Trace($"{nameof(OnDiagnostic)} {level} : {text}");

    public void OnDisconnected()
    {
        Trace(nameof(OnDisconnected));
        // The current wait is used before it is doubled, so drops in a row wait 1, 2, 4, 8, 16 and
        // then 30 seconds, where 32 is capped.
        _nextRetryTime = Time.RealNow + _retrySeconds;
        _retrySeconds = Math.Min(_retrySeconds * 2, LongestRetrySeconds);
    }

    public void OnConnected()
    {
        Trace(nameof(OnConnected));
        // A connection that succeeds starts the waits again from one second.
        _retrySeconds = FirstRetrySeconds;
    }

    public void OnStateChanged(ChatClientState state)
    {
        Trace($"{nameof(OnStateChanged)} : {state}");
        // Other states are only traced.
        if (state == ChatClientState.Connected) SetStatus(InitStatus.ConnectedToServer);
    }

    public void OnMessages(string channel, IReadOnlyList<string> senders, IReadOnlyList<string> messages)
    {
        Trace($"{nameof(OnMessages)} {channel} : {string.Concat(messages.Select(message => message + "\n"))}");

        // A text without the separator has neither a name nor a message to show.
        var received = senders.Zip(messages, (sender, message) => new ChatMessage(channel, sender, message))
            .Where(message => message.Message.Contains(MultiplayerManager.MessageSeparator, StringComparison.Ordinal))
            .ToList();
        // Senders and messages are paired by position, and a batch with no usable message raises
        // no event.
        if (received.Count > 0) ChatMessageReceived?.Invoke(channel, received);
    }

    public void OnSubscribed(IReadOnlyList<string> channels, IReadOnlyList<bool> results)
    {
        Trace($"{nameof(OnSubscribed)} : {channels.FirstOrDefault()}");
        foreach (var (channel, result) in channels.Zip(results)) ChannelSubscribeStatusUpdate?.Invoke(channel, result);
    }

    public void OnUnsubscribed(IReadOnlyList<string> channels)
    {
        Trace($"{nameof(OnUnsubscribed)} : {channels.FirstOrDefault()}");
        // Listeners get the same false here as for a refused subscription.
        foreach (var channel in channels) ChannelSubscribeStatusUpdate?.Invoke(channel, false);
    }
}
