using Brimlo.Engine.UI;

namespace Brimlo.Game.Social.Teams;

/// <summary>A message's bubble. What team mates typed is shown as they typed it, never read as markup.</summary>
public class ChatBubbleBehaviour : Widget
{
    public required Label senderName { get; init; }
    public required Label Message { get; init; }

    public virtual void Setup(ChatMessageEntry message)
    {
        senderName.Text = message.PlayerName;
        Message.Text = message.Message;
    }
}
