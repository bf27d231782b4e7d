/*
 * Builds the two popups of the winning branch and binds their buttons. Each method lays out a
 * frame, hands the parts that change at run time to a popup component, and then attaches the click
 * handlers, which need that component. Texts left empty here are filled by the popup when it is
 * set up.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.LevelEnd;

// After a win: the stars collected, then the success popup.
static partial class LevelEndLayout
{
    static PopupSoftCurrency Stars(Node screen)
    {
        var frame = PopupFrame.Create(screen, "Star reward", height: 1260).WithoutClose();
        var score = Ui.Title("", 120).WithSprites(Icons.Star).At(0, -190);
        frame.Add(Ui.Heading("Stars collected", 60).At(0, 440));
        frame.Add(Ui.Well(Palette.Night).Sized(760, 550).At(0, 110)).Holding(
            Ui.Rays(520).At(0, 40),
            Ui.Icon(Icons.ChestStarOpen, 330).At(0, 75).Also(new Bob(10)),
            Ui.Sparkle().At(-260, 160),
            Ui.Sparkle(76).At(250, 90),
            score);

        var multiply = frame.Add(Ui.Button(Palette.Video).Named("Multiply stars").Sized(600, 160).At(0, -280));
        // Kept apart from the button's face text because ShowOffer tints it when the offer is
        // taken.
        var video = multiply.Face.Add(Ui.Icon(Picture.Named("kit/film"), 110).At(-170, 0));
        var amount = multiply.Face.Add(Ui.Heading("", 84).Tinted(Color.White).WithSprites(Icons.Star))
            .Wide(340).At(75, 0);
        var collect = frame.Add(Ui.Button(Palette.Go, "Collect").Named("Collect stars").Sized(600, 140).At(0, -450));

        var popup = frame.Popup(
            new PopupSoftCurrency
            {
                _textScore = score,
                _multiplyButton = multiply,
                _continueButton = collect,
                _textMultiply = amount,
                _multiplyVideo = video,
            },
            collect);
        multiply.OnClick(popup.MultiplyReward);
        // Collecting counts as declining the video, so it goes through SendEventClose, which
        // raises the next multiplier, and not straight to a dismissal.
        collect.OnClick(() => popup.SendEventClose("continue"));
        return popup;
    }

    static PopupEndSuccess Success(Node screen)
    {
        var frame = PopupFrame.Create(screen, "Success", height: 1080).WithoutClose();
        frame.Add(Ui.Heading("Complete!", 76).At(0, 345));
        // The delays set the order of appearance, whatever the order in this list: trophy at 0.15
        // seconds, left star at 0.3, right star at 0.45.
        frame.Add(Ui.Well(Palette.Night).Sized(760, 490).At(0, 25)).Holding(
            Ui.Rays(480),
            Ui.Icon(Icons.Star, 150).At(-250, -20).Turned(18).Also(new PopIn(delay: 0.3f)),
            Ui.Icon(Icons.Star, 150).At(250, -20).Turned(-18).Also(new PopIn(delay: 0.45f)),
            Ui.Icon(Icons.Trophy, 340).Also(new PopIn(delay: 0.15f)),
            Ui.Sparkle().At(-210, 160),
            Ui.Sparkle(72).At(230, 150));
        var home = Ui.IconButton(Palette.Neutral, Icons.Home, 160).Named("Home");
        var next = Ui.Button(Palette.Go, "Continue").Named("Next level").Sized(560, 160).Also(new Pulse(0.025f));
        frame.Add(Ui.Row(36, home, next).At(0, -355));

        // The popup gets the nodes of both buttons because Setup hides home when the menu has
        // news.
        var popup = frame.Popup(new PopupEndSuccess { _homeButton = home.Node, _continueButton = next.Node }, next);
        home.OnClick(() => popup.Continue(false));
        // The true passed here still becomes false under ForceHome, so this button then leads home
        // as well.
        next.OnClick(() => popup.Continue(true));
        return popup;
    }
}
