/*
 * Builds the chat pane's controls and the rows that fill its list, and leaves it to other code to
 * show, hide and feed them. The constructor lays out a well with the list and the loading cover, a
 * bar of buttons below, and the hidden field with its send button. Bubble, OwnBubble and DemandRow
 * each add one empty row to a parent; a bubble's Setup then fills in the text and sizes the row to
 * it.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Social.LifeDemands;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;

namespace Brimlo.Game.Social.Teams;

/// <summary>The chat pane: the list of messages and demands, the lives button and the field to write in.</summary>
sealed class ChatLayout
{
    const float BarHeight = 200;
    const float WellSide = 24;

    // The field to write in and its send button lie inside the well, this far from its edges and from each other.
    const float FieldInset = 16;
    const float SendSize = 130;
    const float SendGap = 20;
    /// <summary>
    /// What is left of the screen's width after 24 + 16 on each side, a gap of 20 and a button of
    /// 130: 230 units less than the screen.
    /// </summary>
    const float FieldWidth = GameScreen.Width - 2 * (WellSide + FieldInset) - SendGap - SendSize;
    const float BubbleWidth = 780;
    const float LineHeight = 52;
    /// <summary>
    /// An estimate for BubbleWidth at the message's font size, from which SizedBubble reckons the
    /// height; a change to either calls for a new value here.
    /// </summary>
    const int LettersPerLine = 30;

    public ChatLayout(Element pane)
    {
        var well = pane.Add(Ui.Well(Palette.Night).Named("Chat").Stretched(WellSide, 0, WellSide, BarHeight));
        List = well.Add(Ui.List(spacing: 18, padding: 24).Named("Chat list").Stretched(8));
        Loading = well.Add(Ui.Box("Connecting").Stretched()).Holding(
            Ui.Spinner().At(0, 60), Ui.Caption("Connecting to the chat…", 46).At(0, -70)).Node;

        var bar = pane.Add(Ui.Box("Chat bar").Across(Anchor.Bottom, BarHeight));
        // Ask, Timer and Get lie on the same spot, so that one at a time can show there; choosing
        // it is left to the pane's user.
        Ask = bar.Add(BarButton(Palette.Go, Icons.Heart, "Ask for lives", 500).At(-255, 0));
        Timer = bar.Add(BarButton(Palette.Disabled, Icons.Clock, "", 500).Named("Next demand").At(-255, 0));
        Timer.Interactable = false;
        Get = bar.Add(BarButton(Palette.Gold, Icons.Gift, "Get lives", 500).At(-255, 0));
        Write = bar.Add(BarButton(Palette.Neutral, Icons.Chat, "Write", 440).At(280, 0));

        // The field counts in UTF-16 units, the chat in characters: it takes one character more than the chat, at
        // the most units that a character can take, so that the hint, not the field, says when a text is too long.
        var room = (MaxMessage + 1) * NameRules.MostUnitsPerCharacter;
        Field = Ui.Field("Your message", room).Named("Message").Sized(FieldWidth, 124);
        var send = Ui.RoundButton(Palette.Go, Icons.Send, SendSize).Named("Send");
        // The button's centre lies 20 + 65 = 85 beyond the field's right edge. As the field's
        // child it appears and disappears with it.
        Send = Field.Add(send.At(Anchor.Right, SendGap + SendSize / 2, 0));
        pane.Add(Ui.Box("Typing").Across(Anchor.Bottom, 150, y: BarHeight + 10)).Holding(
            Field.Docked(Anchor.Left, WellSide + FieldInset));
        // Only the field is switched off; its box stays active, so turning the field on is enough
        // to show it.
        Field.Node.SetActive(false);
    }

    public const int MaxMessage = ChatProtocol.MaxTextLength;

    public ScrollView List { get; }
    public Node Loading { get; }
    public ToyButton Ask { get; }
    public ToyButton Timer { get; }
    public ToyButton Get { get; }
    public ToyButton Write { get; }
    public ToyButton Send { get; }
    public TextField Field { get; }

    public static ChatBubbleBehaviour Bubble(Element parent) => MakeBubble(parent, own: false);

    public static ChatBubbleBehaviour OwnBubble(Element parent) => MakeBubble(parent, own: true);

    /// <summary>A demand among the messages: who asks, what was given and claimed, and the viewer's button.</summary>
    public static LifeDemandEntry DemandRow(Element parent)
    {
        var row = Ui.Box("Life demand").Tall(230).In(parent.Node);
        var card = row.Add(Ui.Card().Stretched(10, 0, 10, 0));
        var background = card.Add(Ui.Rounded(Color.White).Stretched(14, 12, 14, 22));
        // Verbatim because a player chose this name: it must not be read as markup.
        var name = Ui.Heading("", 46).Verbatim().AlignLeft().Wide(520).Docked(Anchor.TopLeft, 150, -26);
        var given = Ui.Gauge(Palette.Pink).Sized(420, 52).Docked(Anchor.TopLeft, 150, -96);
        var claimed = Ui.Gauge(Palette.Close).Sized(420, 52).Docked(Anchor.TopLeft, 150, -158);
        var give = RowButton(Palette.Go, Icons.Heart, "Give").Named("Give life");
        var get = RowButton(Palette.Gold, Icons.Gift, "Claim").Named("Claim lives");
        var heart = Ui.Icon(Icons.Heart, 120).Docked(Anchor.Left, 24, 0).Also(new Pulse(0.04f));
        card.Holding(heart, name, given, claimed, give, get);
        var entry = row.Node.Add(new LifeDemandEntry
        {
            _demandingPlayerName = name,
            _livesReceivedGauge = given.Bar,
            _livesReclaimeddGauge = claimed.Bar,
            GivenCount = given.Label,
            ClaimedCount = claimed.Label,
            _background = background,
            _buttonGetLives = get,
            _buttonGiveLives = give,
        });
        // Both buttons share a place and a handler, so the entry itself has to tell whether a
        // click gives or claims.
        give.OnClick(entry.OnClick);
        get.OnClick(entry.OnClick);
        return entry;
    }

    static ToyButton BarButton(Tone tone, Engine.Graphics.Picture icon, string text, float width) =>
        Ui.Button(tone, icon, text).Named(text).Sized(width, 150).FontSize(50);

    static ToyButton RowButton(Tone tone, Engine.Graphics.Picture icon, string text) =>
        Ui.Button(tone, icon, text).Sized(260, 130).FontSize(50).Docked(Anchor.Right, -36, 0);

    static ChatBubbleBehaviour MakeBubble(Element parent, bool own)
    {
        var row = Ui.Box(own ? "Own message" : "Message").In(parent.Node);
        var sender = Ui.Note("", 36).Verbatim().AlignLeft().Wide(BubbleWidth - 60).Docked(Anchor.TopLeft, 30, -18);
        var text = Ui.Body("", 42).Verbatim().AlignLeft().AlignTop().Wrapping().Stretched(30, 66, 30, 24);
        var card = row.Add(Ui.Card(own ? Palette.Neutral : Palette.Paper).Stretched(0, 0, 0, 0).Wide(BubbleWidth));
        card.Docked(own ? Anchor.Right : Anchor.Left, own ? -20 : 20).Holding(sender, text);
        if (own)
        {
            sender.Tinted(Palette.Cream);
            text.Tinted(Color.White);
        }
        return row.Node.Add(new SizedBubble(row, card) { senderName = sender, Message = text });
    }

    /// <summary>A bubble as tall as its message needs.</summary>
    sealed class SizedBubble(Element row, Image card) : ChatBubbleBehaviour
    {
        public override void Setup(ChatMessageEntry message)
        {
            base.Setup(message);
            // Rounds up to whole lines: 61 letters give (61 + 29) / 30 = 3, and an empty message
            // still gets 1.
            int lines = Math.Max(1, (message.Message.Length + LettersPerLine - 1) / LettersPerLine);
            // 110 covers the text's insets, 66 above and 24 below, with 20 to spare; three lines
            // make 110 + 156 = 266.
            float height = 110 + lines * LineHeight;
            // The card has a height of its own, so both must change together or the bubble would
            // not match its place in the list.
            row.Tall(height);
            card.Tall(height);
        }
    }
}
