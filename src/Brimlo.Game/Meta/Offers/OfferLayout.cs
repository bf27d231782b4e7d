/*
 * Builds the UI for special offers: the home screen's button with its time label, and the popup
 * that sells one offer. Popup stacks the title, the goods, the countdown and the buy button in a
 * frame, connects the sale through ItemContents, and returns the component that runs the popup.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Store;

namespace Brimlo.Game.Meta.Offers;

static class OfferLayout
{
    /// <summary>
    /// The label is returned with the button because nothing here fills it in; the caller has to
    /// pass it on to whatever writes the time.
    /// </summary>
    public static (Button Button, Label TimeLeft) HomeButton()
    {
        var button = StoreCards.SideButton("Open offer", Icons.Offer, Palette.Special).Hidden();
        return (button, button.Add(Ui.Tag().Sized(220, 70).At(Anchor.Bottom, 0, 35)).Label);
    }

    public static PopupSpecialOffer Popup(Node parent, IAPData offer)
    {
        var frame = PopupFrame.Create(parent, "Offer popup", "Special Offer", height: 1340)
            .Toned(Palette.Special, Palette.Close);
        var contents = new ItemContents(offer);
        frame.Add(Ui.Heading(StoreCards.TitleOf(offer), 60).At(0, 480));
        var well = frame.Add(Ui.Well(Palette.Night).Sized(780, 680).At(0, 80)).Holding(
            Ui.Rays(440).At(0, 115),
            Ui.Icon(Picture.Named(offer.Icon), 290).At(0, 150).Also(new Bob(8)),
            Ui.Sparkle().At(-250, 230),
            Ui.Sparkle(76).At(250, 120),
            contents.Coins.FontSize(96).Sized(500, 130).At(0, -30),
            contents.Goods.At(0, -210));
        var countdown = frame.Add(StoreCards.Countdown().At(12, -335));
        var buy = frame.Add(StoreCards.BuyButton(offer).Sized(600, 170).FontSize(80).At(0, -490));
        contents.Sell(well, buy.Also(new Pulse(0.025f)));

        // PopupSpecialOffer rewrites the countdown label on each of its frames, so it needs the
        // label itself.
        return frame.Popup(new PopupSpecialOffer
        {
            _textTimeLeft = countdown.Label,
            MenuPanel = frame.With(new MainMenuSpecialOfferBehavior()),
        });
    }
}
