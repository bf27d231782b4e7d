/*
 * Runs the writing side of the chat: one button opens the hidden text field, then sends what it
 * holds. UpdateButton measures the text and keeps the verdict in _isMessageRightLenght, which the
 * button and OnDeselectText read without measuring again. A message leaves as name, separator and
 * text, the shape that ReceiveChatMessage splits.
 */
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Teams;

// Writing and sending a message.
public sealed partial class ChatTabBehaviour
{
    public void OnClickChatButton()
    {
        if (IsTyping() && _isMessageRightLenght) OnDeselectText();
        else OnSelectText();
    }

    public void OnSelectText()
    {
        InvisibleTextInput.Node.SetActive(true);
        InvisibleTextInput.Focus();
        UpdateButton();
    }

    public void OnDeselectText()
    {
        if (!IsTyping() || !_isMessageRightLenght) return;

        // An empty field skips this check and just closes, since SendMessage ignores empty text. A
        // refusal here leaves the field open with its text intact.
        if (InvisibleTextInput.Text.Length > 0 && !Teams.CanChatInCurrentGroup())
        {
            TeamMessages.Show(NotConnected);
            return;
        }
        SendMessage(InvisibleTextInput);
        InvisibleTextInput.Text = "";
        InvisibleTextInput.Node.SetActive(false);
    }

    public bool IsTyping() => InvisibleTextInput.Node.IsActive;

    public void UpdateButton()
    {
        int length = NameRules.LengthOf(InvisibleTextInput.Text);
        // Both bounds are exclusive: with bounds of 2 and 10, lengths 3 to 9 pass.
        _isMessageRightLenght = _nameMinimumLength < length && length < _nameMaximumLength;
        if (_isMessageRightLenght) _popupMessageTooLong.Dismiss(false);
        else if (_popupMessageTooLong.State == Meta.Popups.PopupState.Hidden)
            _popupMessageTooLong.Display(length <= _nameMinimumLength ? _tooShort : _tooLong, _ => { }, "OK");
    }

    public bool IsMessageLenghtOK() => NameRules.LengthOf(InvisibleTextInput.Text) < _nameMaximumLength;

    public void SendMessage(Engine.UI.TextField input)
    {
        if (input.Text.Length == 0) return;

        Teams.SendChatMessage(
            MultiplayerManager.GetRawLocalPlayer().Name + MultiplayerManager.MessageSeparator + input.Text);
        // Counts messages handed over, without waiting for an answer. It rises by one, so each
        // breakpoint is reported once.
        messageSentThisSession++;
        if (messagesEventBreakpoints.Contains(messageSentThisSession))
            Core.EventManager.SendSendMessage(messageSentThisSession);
    }
}
