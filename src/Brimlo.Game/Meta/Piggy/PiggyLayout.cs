/*
 * Builds the bank's widgets in code and wires the scripts to them: the map's button, the popup and
 * the store's card. The popup is made before the map's button, whose click opens it and whose
 * script holds it. The map and the store each get their own purchase container, and both
 * containers refer to the same map script.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Store;

namespace Brimlo.Game.Meta.Piggy;

static class PiggyLayout
{
    /// <summary>
    /// With five coins the last lands 1.10 seconds into the act; a sixth would land at 1.24, after
    /// the piggy's wobble has ended.
    /// </summary>
    const int FallingCoins = 5;

    /// <summary>Builds the map's button in its place, and the popup that it opens.</summary>
    public static MainMenuPiggyBankBehavior Build(Element place, Node popups, IAPData item)
    {
        // Made here rather than in the popup's builder because the purchase container below needs
        // its label for the price.
        var buy = StoreCards.BuyButton(item);
        var popup = Popup(popups, buy);

        // Stays hidden until the map script's MenuDisplay shows it.
        var button = place.Add(StoreCards.SideButton("Open piggy bank", Icons.Piggy, Palette.Gold).Hidden());
        var gauge = button.Add(Ui.Gauge(Palette.Pink).Sized(230, 62).At(Anchor.Bottom, 0, 35));
        gauge.Label.FontSize(34);
        button.OnClick(popup.OpenFromMenu);

        var piggy = place.Node.Add(new MainMenuPiggyBankBehavior
        {
            _buttonPiggy = button.Node,
            _buttonPiggyFill = gauge,
            _notif = button.Add(Ui.Badge().Named("Piggy badge").At(72, 84).Also(new Pulse(0.1f)).Hidden()).Node,
            _popupPiggy = popup,
        });
        // Must sit on the same node as the map script, since the popup's BuyPiggy looks for the
        // container there.
        place.Node.Add(new IAPContainer { Data = item, TextPrice = buy.Label, PiggyBank = piggy });
        return piggy;
    }

    public static IAPContainer StoreCard(IAPData item, MainMenuPiggyBankBehavior piggy)
    {
        var gauge = Ui.Gauge(Palette.Gold).Wide(430).Docked(Anchor.Left, 240, -34);
        var buy = StoreCards.BuyButton(item).Sized(300, 124).Docked(Anchor.Right, -26, 6);
        var title = Ui.Title(StoreCards.TitleOf(item), 56).Outlined(Palette.Pink.Line).AlignLeft().Wide(430);
        var card = Ui.Card(Palette.Pink).Named("Piggy bank card").Tall(240)
            .Holding(Ui.Icon(Icons.Piggy, 190).At(Anchor.Left, 125, 12), title.Docked(Anchor.Left, 244, 52), gauge, buy)
            .Also(new PiggyStoreCard(piggy, gauge, buy));
        // Unlike the popup's, this card's buy button calls its own container directly, so no
        // lookup through the map script is needed.
        var container = card.Node.Add(new IAPContainer { Data = item, TextPrice = buy.Label, PiggyBank = piggy });
        buy.OnClick(container.BuyIAP);
        return container;
    }

    static PopupPiggy Popup(Node parent, ToyButton buy)
    {
        var frame = PopupFrame.Create(parent, "Piggy bank popup", "Piggy Bank", height: 1260)
            .Toned(Palette.Neutral, Palette.Pink);
        var glow = Ui.Icon(Chrome.Rays, 540).Also(new Spin(-18));
        var body = Ui.Icon(Icons.Piggy, 420).At(0, -30);
        Image[] coins = [.. Enumerable.Range(0, FallingCoins).Select(_ => Ui.Icon(Icons.Coin, 96).Hidden())];
        // Later children are drawn over earlier ones, so the coins fall in front of the glow and
        // vanish behind the piggy.
        var well = frame.Add(Ui.Well(Palette.Night).Sized(760, 560).At(0, 200)).Holding([glow, .. coins, body]);
        var gauge = frame.Add(Ui.Gauge(Palette.Gold).Sized(680, 92).At(20, -160));
        gauge.Holding(Ui.Icon(Icons.Coin, 120).At(Anchor.Left, 6, 0)).Label.FontSize(54);
        frame.Add(Ui.Body($"Every win adds {PiggyBankConstants.CoinsPerWin} coins.<br>Buy the bank to spend them!", 42)
            .Tall(120).At(0, -290));
        frame.Add(buy.Sized(600, 160).FontSize(76).At(0, -455));
        // Shares its place and size with the buy button; the popup shows one or the other,
        // depending on where it was opened from.
        var next = frame.Add(Ui.Button(Palette.Go).Named("Leave piggy bank").Sized(600, 160).At(0, -455));

        var popup = frame.Popup(
            new PopupPiggy
            {
                ButtonExit = frame.Close.Node,
                ButtonNext = next.Node,
                BuyPiggyBankButton = buy,
                ButtonWhole = frame.Paper.Node.Add(new Button()),
                PiggyAnimator = well.Node.Add(new PiggyAnimator(body.Element, coins)),
                ImageFill = gauge,
                _glow = glow,
                GlowCurve = Curve.Through((0, 0.15f), (1, 1)),
            },
            next);
        buy.OnClick(popup.BuyPiggy);
        // Answers true to the opener's completion, where the close button answers false.
        next.OnClick(() => popup._popUp.Dismiss(true));
        popup.ButtonWhole.OnClick(() => popup.SetTrigger(PiggyAnimator.Base));
        return popup;
    }
}
