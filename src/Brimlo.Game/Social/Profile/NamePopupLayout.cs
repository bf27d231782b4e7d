using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Profile;

/// <summary>The popup in which the player chooses the name that others see.</summary>
public static class NamePopupLayout
{
    const int Shortest = 1;

    public static PopupPlayerName Build(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Name popup", "Nickname", height: 940);
        frame.Add(Ui.Icon(Icons.Player, 190).At(Anchor.Top, 0, -290));
        frame.Add(Ui.Body("Choose the name that your team mates and the boards will show.", 44).Wrapping()
            .Sized(740, 130).At(Anchor.Top, 0, -460));
        // The field counts in UTF-16 units, which are not the rule's characters: the proceed button says when a name
        // is too long, and the field cuts none that the server would take.
        var field = frame.Add(Ui.Field("Your name").Named("Nickname field").At(0, -110));
        var refusal = frame.Add(Ui.Note("", 36).Tinted(Palette.Warning).Wide(760).At(0, -200));
        var proceed = frame.Add(Ui.Button(Palette.Go, "Next").Named("Name proceed").At(Anchor.Bottom, 0, 150));
        var popup = frame.Popup(new PopupPlayerName
        {
            _nameField = field,
            _textProceed = proceed.Label,
            _buttonProceed = proceed,
            _refusal = refusal,
            _nameMinimumLength = Shortest,
            _tooShort = "Name too short",
            _nameMaximumLength = NameRules.MaxLength + 1,
            _tooLong = "Name too long",
        }, proceed);
        proceed.OnClick(() => popup.Dismiss(true));
        field.Submitted += _ =>
        {
            if (proceed.IsUsable) popup.Dismiss(true);
        };
        return popup;
    }
}
