using Brimlo.Providers.Chat;

namespace Brimlo.Game.Social.Chat;

/// <summary>The connection to the team chat: one channel per team, named after the team.</summary>
public interface IChatManager
{
    /// <summary>Raised with <c>ConnectedToServer</c> after every reconnection too: time to subscribe again.</summary>
    event Action<InitStatus>? ChatManagerInitStatusChanged;

    event MessageReceivedDelegate? ChatMessageReceived;

    /// <summary>False also when the server refuses the channel, or the player is kicked from its team.</summary>
    event Action<string, bool>? ChannelSubscribeStatusUpdate;

    void Init();

    InitStatus GetInitStatus();

    ChatClientState GetChatState();

    /// <summary>Raises the events for whatever has arrived. Call it every frame.</summary>
    void KeepAlive();

    /// <summary>May be called every frame while disconnected: attempts that keep failing are spaced out.</summary>
    void Reconnect();

    void SubscribeToChannel(string channelName);

    void UnsubscribeToChannel(string channelName);

    void SendMessageToChannel(string channelName, string message);

    /// <summary>Answers for the local team's channel, whichever name is given.</summary>
    bool CanChatInChannel(string channelName);
}
