/*
 * Keeps the player in the chat channel of the current team and passes its messages to the chat
 * tab. InitChat starts the connection the first time, OnChatInitialised then asks for the channel,
 * and OnChannelSubscribed tells the tab once the server agrees. Replies come later than the
 * requests, so each handler compares them with the team as it is at that moment.
 */
using Brimlo.Game.Social.Chat;

namespace Brimlo.Game.Social.Teams;

// The team's chat channel, which is named after the team.
public sealed partial class TeamsManager
{
    /// <summary>
    /// Keeps the handlers from being added twice, which would show each message twice. Later calls
    /// to InitChat only subscribe to the channel.
    /// </summary>
    bool chatCallbacksSubscribed;

    static IChatManager ChatManager => BackendManager.ChatManager;

    /// <summary>
    /// Null both without a team and for a team with an empty name, so one pattern test covers the
    /// two.
    /// </summary>
    static string? TeamName => Groups.LocalGroup is { GroupName.Length: > 0 } group ? group.GroupName : null;

    public void InitChat()
    {
        if (!HasGroup() || CanChatInCurrentGroup()) return;

        if (chatCallbacksSubscribed)
        {
            ChatManager.SubscribeToChannel(TeamName!);
            return;
        }

        chatCallbacksSubscribed = true;
        ChatManager.ChatManagerInitStatusChanged += OnChatInitialised;
        ChatManager.ChannelSubscribeStatusUpdate += OnChannelSubscribed;
        ChatManager.ChatMessageReceived += OnReceiveChatMessage;
        // Comes after the handlers, so that no status change is missed. The channel is not
        // requested here but in OnChatInitialised, once the server is connected.
        ChatManager.Init();
    }

    public bool CanChatInChannel(string channelName) => ChatManager.CanChatInChannel(channelName);

    public bool CanChatInCurrentGroup() => TeamName is { } name && ChatManager.CanChatInChannel(name);

    public void SendChatMessage(string message)
    {
        // Throws instead of dropping the message, so callers must check CanChatInCurrentGroup
        // first.
        if (!CanChatInCurrentGroup())
            throw new InvalidOperationException("Can't send a chat message if you are not yet subscribed");

        ChatManager.SendMessageToChannel(TeamName!, message);
    }

    public string? GetPlayerNameById(string ID) =>
        CopyOf(Groups.LocalGroup)?.Players.Find(player => player.ID == ID)?.Name;

    public void OnChatInitialised(InitStatus status)
    {
        if (status == InitStatus.ConnectedToServer && TeamName is { } name) ChatManager.SubscribeToChannel(name);
    }

    public void OnChannelSubscribed(string channelName, bool isSubscribed)
    {
        if (!isSubscribed)
        {
            // The server closes the channel to a player who was removed or whose team ended: fetch what is true now.
            if (channelName == TeamName) GetLocalGroupContent(null);
            return;
        }

        // The player may have left the team between the request and this reply. The channel is
        // then given up again, as no team is left to chat with.
        if (TeamName is not { } name) ChatManager.UnsubscribeToChannel(channelName);
        else if (channelName == name)
        {
            Log.Info($"Joined the chat of {name}");
            ChatTabBehaviour.OnChannelJoined();
        }
        else
        {
            throw new InvalidOperationException(
                $"We tried to join a channel from another group : Current group = '{name}'  "
                + $"Channel we tried to join = '{channelName}'");
        }
    }

    public void OnReceiveChatMessage(string channelName, List<ChatMessage> messages)
    {
        if (!CanChatInCurrentGroup() || channelName != TeamName) return;

        foreach (var message in messages) ChatTabBehaviour.ReceiveChatMessage(message.PlayerName, message.Message);
    }
}
