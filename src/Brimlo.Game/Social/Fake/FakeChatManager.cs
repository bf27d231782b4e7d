/*
 * Stands in for the chat with fixed answers: it holds no connection, keeps no state and raises no
 * event.
 */
using Brimlo.Game.Social.Chat;
using Brimlo.Providers.Chat;
using MultiplayerRequestResult = Brimlo.Game.Social.Backend.MultiplayerRequestResult;

namespace Brimlo.Game.Social.Fake;

/// <summary>The fake has no chat. The main loop pumps it all the same, so every call quietly does nothing.</summary>
public sealed class FakeChatManager(Component routineRunner) : IChatManager
{
    /// <summary>
    /// The empty accessors throw the handler away, so subscribing and unsubscribing have no effect.
    /// </summary>
    public event Action<InitStatus>? ChatManagerInitStatusChanged { add { } remove { } }

    public event MessageReceivedDelegate? ChatMessageReceived { add { } remove { } }

    public event Action<string, bool>? ChannelSubscribeStatusUpdate { add { } remove { } }

    public void Init() { }

    /// <summary>
    /// Stays None even after Init, so code that waits for ConnectedToServer waits forever.
    /// </summary>
    public InitStatus GetInitStatus() => InitStatus.None;

    public ChatClientState GetChatState() => ChatClientState.NotStarted;

    public void KeepAlive() { }

    public void Reconnect() { }

    public void SubscribeToChannel(string channelName) { }

    public void UnsubscribeToChannel(string channelName) { }

    public void SendMessageToChannel(string channelName, string message) { }

    /// <summary>
    /// True even without a team, unlike the live manager.
    /// </summary>
    public bool CanChatInChannel(string channelName) => true;

    /// <summary>
    /// Not part of IChatManager. It is the only user of routineRunner here and succeeds with an
    /// empty message.
    /// </summary>
    public void GetChatId(string chatId, MultiplayerRequestResult? multiplayerRequestResult) =>
        routineRunner.Reply(() => multiplayerRequestResult?.Invoke(true, ""));
}
