/*
 * Keeps the chat's entries in ChatEntries and draws them as rows, which are thrown away and built
 * again from that list on each rebuild. An incoming message is split, stored and marked as new
 * before RebuildChat runs, so it is kept even when the tab is not on screen. Messages become
 * bubbles here, while life demands are drawn by LivesGivingManager into the same container.
 * Enabling the tab shows the loader until the team can chat or OnChannelJoined reports the
 * channel.
 */
using Brimlo.Engine.Input;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Social.LifeDemands;
using Brimlo.Providers.Chat;
using ChatStatus = Brimlo.Game.Social.Chat.InitStatus;

namespace Brimlo.Game.Social.Teams;

/// <summary>The team's chat: messages and life demands in one list, and the field in which the player writes.</summary>
public sealed partial class ChatTabBehaviour : Widget, IChatKeepAlive
{
    const string NotConnected = "The chat is still connecting. Try again in a moment.";

    /// <summary>
    /// Compared for equality with the running count, so the fifth message sends an event and the
    /// sixth does not.
    /// </summary>
    static readonly int[] messagesEventBreakpoints = [1, 5, 10, 25];

    public List<ChatEntry> ChatEntries { get; } = [];

    public required LivesGivingManager LivesGivingManager { get; init; }
    public required Element LifeDemandContainer { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Node LoadingObj { get; init; }
    public required Func<Element, ChatBubbleBehaviour> ChatBubble { get; init; }
    public required Func<Element, ChatBubbleBehaviour> ChatBubblePlayer { get; init; }
    public required TextField InvisibleTextInput { get; init; }
    public required PopupBehavior _popupMessageTooLong { get; init; }
    public required Node newMessageIndicator { get; init; }
    public required int _nameMinimumLength { get; init; }
    public required string _tooShort { get; init; }
    public required int _nameMaximumLength { get; init; }
    public required string _tooLong { get; init; }

    /// <summary>
    /// Rises only in SendMessage and belongs to this instance, so a new widget counts from zero.
    /// </summary>
    public int messageSentThisSession { get; private set; }

    /// <summary>
    /// Holds the result of the last UpdateButton, which runs when the field is opened and on each
    /// change of its text.
    /// </summary>
    bool _isMessageRightLenght = true;

    static TeamsManager Teams => TeamsManager.Instance;

    public void KeepAlive()
    {
        if (!MultiplayerManager.IsInitialized()) return;
        var chat = MultiplayerManager.BackendManager.ChatManager;
        // In any other status the chat is left alone, so neither a reconnect nor a keep-alive
        // reaches a client that is not ready.
        if (chat.GetInitStatus() is not (ChatStatus.InitializedButNotConnected or ChatStatus.ConnectedToServer)) return;

        if (chat.GetChatState() == ChatClientState.Disconnected) chat.Reconnect();
        chat.KeepAlive();
    }

    public void Setup() => LivesGivingManager.Setup();

    public void OnChannelJoined() => LoadingObj.SetActive(false);

    /// <summary>
    /// Clears the rows and the entries together; with the entries left, the next rebuild would
    /// bring the old rows back.
    /// </summary>
    public void ClearChat()
    {
        LifeDemandContainer.Node.DestroyChildren();
        ChatEntries.Clear();
    }

    public void ReceiveChatMessage(string playerID, string message)
    {
        // Undoes the joining in SendMessage: the name comes first, then the text. Without a
        // separator the whole message lands in the first part and the second is empty.
        var parts = message.Split(MultiplayerManager.MessageSeparator);
        ChatEntries.Add(new ChatMessageEntry(parts[0], parts.Length > 1 ? parts[1] : ""));
        ShowNewMessageIndicator(true);
        RebuildChat();
    }

    public void RebuildChat()
    {
        // Nothing is drawn while the tab is out of sight. The entries stay in the list for a later
        // rebuild.
        if (!Node.IsActiveInTree) return;

        LifeDemandContainer.Node.DestroyChildren();
        foreach (var entry in ChatEntries)
        {
            switch (entry)
            {
                case ChatMessageEntry message: InstantiateChatMessage(message); break;
                case ChatDemandEntry demand:
                    LivesGivingManager.DisplayLivesDemand(demand.demand, LifeDemandContainer);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(entry), entry.ChatType, "The chat cannot show this.");
            }
        }
        // The new rows must be laid out before MaxOffset is read, or the scroll would stop at the
        // end of the old content.
        RefreshLayoutGroupsImmediateAndRecursive(Node);
        ScrollRect.ScrollTo(ScrollRect.MaxOffset);
    }

    public void InstantiateChatMessage(ChatMessageEntry message)
    {
        var template = message.ChatType switch
        {
            ChatEntryType.MessageSelf => ChatBubblePlayer,
            ChatEntryType.Message => ChatBubble,
            _ => throw new ArgumentOutOfRangeException(nameof(message), message.ChatType, "Not a message."),
        };
        template(LifeDemandContainer).Setup(message);
    }

    public void ShowNewMessageIndicator(bool isVisible) => newMessageIndicator.SetActive(isVisible);

    public static void RefreshLayoutGroupsImmediateAndRecursive(Node root) => Layout.Apply(root);

    protected override void OnCreated() => InvisibleTextInput.Changed += _ => UpdateButton();

    protected override void OnEnabled()
    {
        LoadingObj.SetActive(true);
        // Without a backend or a team the method ends here, with the loader still showing.
        if (!MultiplayerManager.IsInitialized() || !Teams.HasGroup()) return;

        LoadingObj.SetActive(!Teams.CanChatInCurrentGroup());
        Teams.RefreshTeamIfNeeded((_, _, _) => LivesGivingManager.Setup());
    }

    protected override void OnFrame()
    {
        // Each frame that this widget runs clears the mark, so it lasts only while the tab gets no
        // frames.
        ShowNewMessageIndicator(false);
        if (Keyboard.WasPressed(Key.Return)) OnClickChatButton();
    }

    static Core.Boot.CoreGameManager Core => CoreGameManager.Instance;
}
