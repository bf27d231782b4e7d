/*
 * Init checks the session, fetches a token and lets Connect build the ChatClient, which reports
 * back to this object as its IChatListener. From then on the owner must keep calling KeepAlive,
 * and Reconnect after a drop. _chatClient is null until the token has arrived, and the channel
 * methods do nothing until then.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Social.Backend;
using Brimlo.Providers.Backend;
using Brimlo.Providers.Chat;

namespace Brimlo.Game.Social.Chat;

/// <summary>The live team chat: a token from the backend, then one client that keeps the connection.</summary>
public sealed partial class ChatManager(
    IBackendManager manager,
    IMultiplayerUtils multiplayerUtils,
    BackendClient client,
    string chatAppId,
    EnumLogLevel logLevel) : IChatManager, IChatListener
{
    const float FirstRetrySeconds = 1;
    const float LongestRetrySeconds = 30;

    /// <summary>
    /// Three parts of the assembly version, in the form "1.4.2".
    /// </summary>
    static readonly string AppVersion = typeof(ChatManager).Assembly.GetName().Version!.ToString(3);

    InitStatus _initStatus;
    ChatClient? _chatClient;
    /// <summary>
    /// Says that the current client has accepted a Connect call, not that the link is up. A drop
    /// does not clear it, so KeepAlive goes on servicing the client.
    /// </summary>
    bool _chatConnected;
    float _retrySeconds = FirstRetrySeconds;
    float _nextRetryTime;

    public event Action<InitStatus>? ChatManagerInitStatusChanged;

    public event MessageReceivedDelegate? ChatMessageReceived;

    public event Action<string, bool>? ChannelSubscribeStatusUpdate;

    bool IsLogging => logLevel != EnumLogLevel.disabled;

    public void Init()
    {
        // Throws before the chat's status is touched, so a call that comes too early leaves no
        // trace of itself.
        multiplayerUtils.CheckInitStatus();
        SetStatus(InitStatus.Initializing);
        client.GetChatToken(chatAppId, reply => Connect(reply.Token), _ => SetStatus(InitStatus.Error));
    }

    public InitStatus GetInitStatus() => _initStatus;

    public ChatClientState GetChatState() => _chatClient?.State ?? ChatClientState.NotStarted;

    /// <summary>
    /// With no team or no client the answer is false, since the missing client's null does not
    /// equal true.
    /// </summary>
    public bool CanChatInChannel(string channelName) =>
        manager.GroupManager.LocalGroup is { } group && _chatClient?.CanPublishIn(group.GroupName) == true;

    public void KeepAlive()
    {
        if (_chatConnected) _chatClient?.Service();
    }

    public void Reconnect()
    {
        // The wait is set by OnDisconnected. The |= operator calls Connect even when the flag is
        // already true, and a refused attempt does not clear it.
        if (_chatClient is not null && Time.RealNow >= _nextRetryTime)
            _chatConnected |= _chatClient.Connect(chatAppId, AppVersion);
    }

    public void SubscribeToChannel(string channelName) => _chatClient?.Subscribe(channelName);

    public void UnsubscribeToChannel(string channelName) => _chatClient?.Unsubscribe(channelName);

    /// <summary>
    /// Without a client the message is lost, and the sender is not told.
    /// </summary>
    public void SendMessageToChannel(string channelName, string message) => _chatClient?.Publish(channelName, message);

    // The chat knows us by the player id: the installation id opens the account, so team mates must not see it.
    void Connect(string token)
    {
        // A second Init brings a new token and so a new client. The old node goes first, so that
        // two clients do not stay alive side by side.
        _chatClient?.Node.Destroy();
        _chatClient = new Node(nameof(ChatClient)).Add(
            new ChatClient(this, client.Address, manager.ClientManager.LocalClientBackendID, token)
            {
                Diagnostics = IsLogging,
            });
        _chatConnected = _chatClient.Connect(chatAppId, AppVersion);
        // Set whatever Connect returned. Only OnStateChanged moves the status on to
        // ConnectedToServer.
        SetStatus(InitStatus.InitializedButNotConnected);
    }

    void SetStatus(InitStatus status)
    {
        _initStatus = status;
        ChatManagerInitStatusChanged?.Invoke(status);
    }

    void Trace(string line)
    {
        if (IsLogging) Log.Info("[chat] " + line);
    }
}
