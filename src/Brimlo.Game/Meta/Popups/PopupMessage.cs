using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Popups;

/// <summary>A message box. Its button answers true, its cross false.</summary>
public sealed class PopupMessage : PopupBase
{
    public required Label _textMessage { get; init; }

    public static PopupMessage Build(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Message", height: 720);
        var proceed = frame.Add(Ui.Button(Palette.Go, "OK").Named("Message proceed").At(Anchor.Bottom, 0, 170));
        var popup = frame.Popup(
            new PopupMessage { _textMessage = frame.Add(Ui.Body(size: 54).Stretched(90, 140, 90, 270)) }, proceed);
        proceed.OnClick(() => popup._popUp.Dismiss(true));
        // An empty ribbon would look like a fault.
        popup._popUp.ActionDisplayed = () => frame.Ribbon.Shown(!string.IsNullOrWhiteSpace(frame.Title.Text));
        return popup;
    }

    public void Init(string message) => _textMessage.Text = message;
}
