/*
 * Builds the lives popup's node tree and binds it to a PopupTokens. The labels and the refill row
 * are made first, because PopupTokens takes them as required members, and the two buttons are
 * wired last, because their handlers are methods of that popup.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Lives;

static class LivesPopupLayout
{
    // Everything hangs from the top, since the panel grows for the refill.
    public static PopupTokens Build(Node parent)
    {
        var frame = PopupFrame.Create(parent, "Lives popup", "", PopupTokens.Width, PopupTokens.ShortHeight);
        var count = Ui.Title("", 150).Outlined(Palette.Close.Line).Wide(200).At(0, 10);
        var timer = Ui.Title("", 72).Stretched(104, 4, 30, 4);
        frame.Add(Ui.Well().Sized(810, 420).At(Anchor.Top, 0, -365)).Holding(
            Ui.Icon(Icons.Heart, 340).At(-200, 0).Also(new Pulse(0.035f)).Holding(count),
            Ui.Heading("Next life in", 52).Wide(370).At(185, 75),
            Ui.Image(Chrome.Track).Sized(360, 116).At(190, -40).Holding(
                Ui.Icon(Icons.Clock, 124).At(Anchor.Left, 44, 0), timer));

        var watch = Ui.Button(Palette.Video, Icons.Video, "+1 <sprite name=icons/heart>").Named("Watch for a life");
        frame.Add(watch.Sized(620, 165).FontSize(76).At(Anchor.Top, 0, -705));

        var buy = Ui.Button(Palette.Buy).Named("Refill lives").Sized(620, 165).FontSize(72).At(0, -35);
        // At 945 below the top, this row lies past ShortHeight (900), so it has room only once
        // OfferRefill grows the panel to TallHeight (1170).
        var refill = frame.Add(Ui.Box("Refill offer").Sized(800, 270).At(Anchor.Top, 0, -945))
            .Holding(Ui.Heading("or refill all your lives", 46).At(0, 95), buy);

        var popup = frame.Popup(new PopupTokens
        {
            _tokenCount = count,
            _tokenTimer = timer,
            _tokenRefillPrice = buy.Label,
            _buttonRefill = refill.Node,
            _panel = frame.Panel,
        });
        // A click starts the rewarded video, and the life is granted only if that reports success.
        watch.OnClick(popup.WatchRVForContinue);
        buy.OnClick(popup.BuyTokens);
        return popup;
    }
}
