/*
 * Builds the consent dialog and wires its controls. CreateDisplayer hands Build to a GdprDisplayer
 * as its template, so the widgets are made when the dialog is displayed. The buttons call the
 * dialog's accept and decline handlers, while clicks on the text go through LinkOpener to the
 * dialog's link handler.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Services.Consent;

/// <summary>The consent dialog's look and wording.</summary>
public static class ConsentLayout
{
    /// <summary>
    /// The link ids are lookup keys in the mediation account's ConsentLinks; an id without an entry
    /// there opens nothing.
    /// </summary>
    static readonly string Description =
        $"Brimlo shows {Link("consent_network_url_link", "ads of its own")} now and then. May we remember which " +
        "ones you have seen, so that you get new ones?<br><br>The game is the same either way.<br>More on " +
        $"{Link("consent_network_partner_link", "partners")} and {Link("consent_network_privacy_link", "privacy")}.";

    /// <summary>Adds the displayer, on a canvas of its own, to the scene being built.</summary>
    public static GdprDisplayer CreateDisplayer() =>
        Canvas.Create("Consent", ServiceScreens.ConsentOrder).Node.Add(new GdprDisplayer { Template = Build });

    static ZRVConsentDialog Build(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Consent popup", "Welcome!", height: 1140).WithoutClose();
        // Created before the content, because the link opener and both buttons need the dialog.
        var dialog = frame.With(new ZRVConsentDialog());
        // Added through the same frame as the dialog, since GdprDisplayer looks the scaler up from
        // the dialog's node. It scales the panel's node.
        frame.With(new ConsentDialogScaler(frame.Panel.Node));
        frame.Panel.Also(new PopIn()).Holding(
            Ui.Glow(380).At(0, 305),
            Ui.Icon(Icons.Shield, 220).At(0, 305).Also(new Bob(8)),
            Ui.Body(Description, 44).Sized(760, 430).At(0, -50).Blocking().Also(new LinkOpener(dialog)),
            Ui.Button(Palette.Neutral, "Decline").Wide(370).At(-195, -400).OnClick(dialog.OnDeclineClicked),
            Ui.Button(Palette.Go, "Accept").Wide(370).At(195, -400).OnClick(dialog.OnValidateClicked));
        return dialog;
    }

    static string Link(string id, string text) =>
        $"<link={id}><color={Palette.Neutral.Lip}><b>{text}</b></color></link>";

    sealed class LinkOpener(ZRVConsentDialog dialog) : Component, IClickHandler
    {
        public void OnClick(Vector2 point)
        {
            // A click beside the links gives null and is ignored.
            if (Node.Require<Label>().LinkAt(point) is { } linkId) dialog.OnPointerClick(linkId);
        }
    }
}
