/*
 * Builds the booster shop popup with its picture, price, description and balance still blank.
 * These parts are handed to PopupShop, whose Setup fills them for the item on sale, so nothing
 * here depends on which item that is.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.BoosterShop;

static class BoosterShopLayout
{
    public static PopupShop Build(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Booster shop", height: 1080);
        var item = Ui.Image(null).Sized(290).Also(new Bob(8));
        frame.Add(Ui.Well(Palette.Night).Sized(760, 440).At(0, 170)).Holding(
            Ui.Rays(430),
            item,
            Ui.Title($"x{PopupShop.Amount}", 120).Tinted(Palette.Highlight).Wide(200).At(200, -110));

        var buy = frame.Add(Ui.Button(Palette.Buy).Named("Buy booster").Sized(600, 165).FontSize(72).At(0, -275));
        buy.Label.Stretched(40, 8, 370, 8);
        buy.Face.Add(Ui.Icon(Icons.Coin, 88).At(205, 0));

        var popup = frame.Popup(
            new PopupShop
            {
                _item = item,
                _textDescription = frame.Add(Ui.Heading().At(0, -120)),
                _textPrice = buy.Face.Add(Ui.Caption("", 72).Outlined(Palette.Buy.Line).Wide(210).At(50, 0)),
                Balance = frame.Add(Ui.Note(size: 42).At(0, -412)),
            },
            buy);
        // Hooked up last, because the handler belongs to the popup, which itself needs the button.
        buy.OnClick(popup.BuyBooster);
        return popup;
    }
}
