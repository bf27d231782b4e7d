/*
 * Shows a checkout popup for a product and reports the player's choice through a callback. Ask
 * builds the popup on its own canvas, with picture, title, price and buttons, and starts a routine
 * that holds input back while it appears. Each way out goes through the local Close: the confirm
 * button answers true, while cancel and the frame's own close button answer false.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Providers.Billing;

namespace Brimlo.Game.Services.Purchases;

/// <summary>Confirms a purchase, and says that it costs nothing.</summary>
public sealed class PurchaseDialog : IPurchaseView
{
    /// <summary>
    /// Used for both the pop-in and the input lock, so that the buttons start to work just as the
    /// popup has settled.
    /// </summary>
    const float AppearSeconds = 0.3f;

    public void Ask(Product product, Action<bool> answer)
    {
        var screen = Canvas.Create("Purchase", ServiceScreens.PurchaseOrder);
        var frame = PopupFrame.Create(screen.Node, "Purchase popup", "Checkout", height: 1010);
        frame.Panel.Also(new PopIn(length: AppearSeconds));
        frame.Add(Ui.Well().Sized(760, 270).At(0, 215)).Holding(
            Ui.Icon(product.RemovesAds ? Icons.NoAds : Icons.Store, 190).At(Anchor.Left, 135, 0),
            Ui.Heading(product.Title).Verbatim().AlignLeft().Stretched(260, 44, 30, 140),
            Ui.Title(product.Price).Verbatim().Tinted(Palette.Highlight).AlignLeft().Stretched(260, 124, 30, 40));
        frame.Add(Ui.Heading("No money is taken.", 56).Tinted(Palette.Go.Lip).At(0, -10));
        frame.Add(Ui.Body("The price is just for show.<br>Confirm, and it's yours for free.", 44)
            .Tall(130).At(0, -125));
        frame.Add(Ui.Button(Palette.Neutral, "Cancel").Wide(340).At(-210, -330).OnClick(() => Close(false)));
        frame.Add(Ui.Button(Palette.Buy, "Confirm").Wide(400).At(180, -330).OnClick(() => Close(true)));
        frame.Close.OnClick(() => Close(false));
        // The routine runs on the popup itself, and the group it is given covers the frame, so the
        // buttons and the close button are locked together.
        frame.Shown().StartRoutine(TakeInputOnceSettled(frame.Group));

        void Close(bool confirmed)
        {
            // The popup is taken down before the answer is given, so whatever the callback does
            // next finds it already dismissed.
            screen.Node.Destroy();
            answer(confirmed);
        }
    }

    // The second half of a double click on a price must not answer the question.
    static IEnumerator<Wait> TakeInputOnceSettled(Group dialog)
    {
        dialog.Interactable = false;
        yield return Wait.RealSeconds(AppearSeconds);
        dialog.Interactable = true;
    }
}
