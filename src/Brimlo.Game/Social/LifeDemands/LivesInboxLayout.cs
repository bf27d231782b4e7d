/*
 * Builds the inbox popup once and gives it a factory for its cells. Build lays out the frame, the
 * gift list and the closing button, then hands Cell and the list's content to PopupLivesInbox,
 * which calls Cell for each waiting gift when it is set up.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>The inbox of the lives that team mates gave, one cell for each.</summary>
static class LivesInboxLayout
{
    public static PopupLivesInbox Build(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Lives inbox", "Lives", height: 1300);
        frame.Add(Ui.Icon(Icons.Heart, 170).At(Anchor.Top, 0, -270).Also(new Pulse(0.04f)));
        frame.Add(Ui.Heading("Your team mates sent you lives!", 46).At(Anchor.Top, 0, -400));
        var list = frame.Add(Ui.List(spacing: 14).Named("Gifts").Sized(800, 600).At(Anchor.Top, 0, -760));
        var proceed = frame.Add(Ui.Button(Palette.Go, "Next").Named("Lives inbox proceed").At(Anchor.Bottom, 0, 150));
        var popup = frame.Popup(new PopupLivesInbox { _inboxCell = Cell, _inboxCellContainer = list.Content }, proceed);
        // Wired only after the popup exists, since the handler dismisses it.
        proceed.OnClick(() => popup._popUp.Dismiss(true));
        return popup;
    }

    static LifeInboxCell Cell(Element parent)
    {
        var from = Ui.Heading("", 46).Verbatim().AlignLeft().Wide(380).Docked(Anchor.Left, 140, 0);
        var accept = Ui.Button(Palette.Go, Icons.Heart, "+1").Named("Claim life").Sized(230, 116).FontSize(50)
            .Docked(Anchor.Right, -26, 4);
        var card = Ui.Card().Named("Gift").Tall(150).In(parent.Node).Holding(
            Ui.Icon(Icons.Gift, 100).At(Anchor.Left, 70, 6), from, accept);
        // The cell needs its label and button at creation, so both are made first, and the click
        // is attached once there is a cell to receive it.
        var cell = card.Node.Add(new LifeInboxCell { _from = from, _buttonAccept = accept });
        accept.OnClick(cell.Click);
        return cell;
    }
}
