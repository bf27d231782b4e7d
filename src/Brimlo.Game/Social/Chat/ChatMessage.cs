namespace Brimlo.Game.Social.Chat;

/// <param name="PlayerName">The sender's player id. The name to show is inside the message.</param>
/// <param name="Message">The sender's name, the separator and the text.</param>
public sealed record ChatMessage(string ChannelName, string PlayerName, string Message);

public delegate void MessageReceivedDelegate(string channelName, List<ChatMessage> messages);
