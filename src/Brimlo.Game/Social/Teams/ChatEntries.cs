/*
 * Models the lines of the chat's list, each with a ChatType fixed when it is built; a message
 * works out its own from the sender's name.
 */
using Brimlo.Game.Social.LifeDemands;

namespace Brimlo.Game.Social.Teams;

public enum ChatEntryType
{
    Message,
    MessageSelf,
    LifeDemand,
    Notification,
}

/// <summary>One line of the chat's list.</summary>
public abstract class ChatEntry(ChatEntryType type)
{
    public ChatEntryType ChatType { get; } = type;
}

public sealed class ChatMessageEntry : ChatEntry
{
    public const string SelfName = "You";

    /// <summary>
    /// Needs an initialised MultiplayerManager, since the base call compares the sender's name with
    /// the local player's. The body can then rely on ChatType to swap in SelfName.
    /// </summary>
    public ChatMessageEntry(string playerName, string message)
        : base(playerName == MultiplayerManager.GetRawLocalPlayer().Name
            ? ChatEntryType.MessageSelf
            : ChatEntryType.Message)
    {
        PlayerName = ChatType == ChatEntryType.MessageSelf ? SelfName : playerName;
        Message = message;
    }

    public string PlayerName { get; }

    public string Message { get; }
}

public sealed class ChatDemandEntry(LifeDemand demand) : ChatEntry(ChatEntryType.LifeDemand)
{
    public LifeDemand demand { get; set; } = demand;
}
