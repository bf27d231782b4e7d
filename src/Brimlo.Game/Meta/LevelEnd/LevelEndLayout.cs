/*
 * Assembles the end screen and the popups of the losing branch. Build creates a hidden layer,
 * makes four popups on it, and joins them in one GameOverBehavior with the lives, boosters and
 * piggy popups that the caller supplies. OutOfTime and Failed each lay out a frame first, then
 * create the popup component and bind the buttons to it. The out-of-time panel also carries a
 * FootBelow, which fits its height to the visible buttons.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Boosters;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.Piggy;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Meta.LevelEnd;

/// <summary>The end screen, with the popups that follow a loss here and those that follow a win beside.</summary>
static partial class LevelEndLayout
{
    public static GameOverBehavior Build(
        Node parent, HudView hud, PopupTokens lives, PopupBoosters boosters, PopupPiggy piggy)
    {
        // Starts hidden; ShowEndScreen activates this node when a level ends.
        var screen = Ui.Layer("End screen").Hidden().In(parent).Node;
        return screen.Add(new GameOverBehavior
        {
            _popupEndOutOfTime = OutOfTime(screen, hud.StarsAtStake),
            _popupRestart = Failed(screen, lives)._popUp,
            _popupSoftCurrency = Stars(screen),
            _popupEndSuccess = Success(screen),
            _screenPiggy = piggy,
            _popupBoosters = boosters,
            _popupTokens = lives,
            _levelTexts = hud.LevelTexts,
        });
    }

    /// <summary>
    /// Measured down from the panel's top. It both docks the column and enters the height in
    /// FootBelow, so the two stay in step.
    /// </summary>
    const float OutOfTimeColumnTop = 690;
    const float OutOfTimeFoot = 100;

    static PopupEndOutOfTime OutOfTime(Node screen, Label score)
    {
        // The height is only a starting value, since FootBelow replaces it in each late frame.
        var frame = PopupFrame.Create(screen, "Out of time", height: 1200).Toned(Palette.Neutral, Palette.Close);
        frame.Title.WithSprites(Icons.Stopwatch);
        // Hung from the top, since the panel's height follows the buttons shown.
        frame.Add(Ui.Heading("Out of time!", 68).At(Anchor.Top, 0, -195));
        frame.Add(Ui.Well(Palette.Night).Sized(760, 400).At(Anchor.Top, 0, -460)).Holding(
            Ui.Rays(390).At(-170, 0),
            Ui.Icon(Icons.Stopwatch, 270).At(-170, 0).Also(new Shake()),
            Ui.Title($"+{CoreUIManager.ContinueSeconds}", 150).Tinted(Palette.Highlight).Wide(340).At(175, 40),
            Ui.Caption("seconds", 58).Wide(340).At(175, -75));
        // The label comes from the HUD. It sits in a row with its caption so that Setup can hide
        // both at once when the score is zero.
        var atStake = Ui.Row(16, Ui.Body("Play on to keep your", 42).Hugging(), score.Hugging());

        const float Width = 640;
        // Taken from the popup, so that the price and reward shown are the amounts it charges and
        // pays.
        const int Price = PopupEndOutOfTime.Price;
        const int Reward = PopupEndOutOfTime.CoinsForAVideo;
        var watch = Ui.Button(Palette.Video, Icons.Video, "Continue").Named("Watch to continue").Sized(Width, 170);
        var pay = Ui.PriceButton(Price, "Continue").Named("Pay to continue").Wide(Width).FontSize(56);
        // It leads to the store, and pays for the time once the coins are there.
        var getCoins = Ui.PriceButton(Price, "Continue").Named("Get coins").Wide(Width);
        var watchForCoins = Ui.Button(Palette.Video, Icons.Video, $"+{Reward} <sprite index=0>")
            .Named("Watch for coins").Sized(Width, 140);
        // Hung from just under the picture, so that no gap opens when the stars at stake are hidden.
        var buttons = Ui.Column(20, watch, pay, getCoins, watchForCoins);
        // UpdateButtons shows either the continue video alone, or one of the two price buttons
        // with the coin video under it. The column has to hold all four.
        var below = frame.Add(Ui.Column(20, atStake, buttons).Docked(Anchor.Top, 0, -OutOfTimeColumnTop));
        frame.Panel.Node.Add(new FootBelow(frame.Panel, Element.Of(below)));

        var popup = frame.Popup(new PopupEndOutOfTime
        {
            ButtonWatchToContinue = watch.Node,
            ButtonPayToContinue = pay.Node,
            ButtonGetCoins = getCoins.Node,
            ButtonWatchForCoins = watchForCoins.Node,
            StarsAtStake = atStake.Node,
        });
        watch.OnClick(popup.WatchRVForContinue);
        pay.OnClick(popup.ContinueWithCoins);
        // Both price buttons share a handler, which checks the balance itself and chooses between
        // payment and the store.
        getCoins.OnClick(popup.ContinueWithCoins);
        watchForCoins.OnClick(popup.WatchRVForCoins);
        return popup;
    }

    static PopupEndFail Failed(Node screen, PopupTokens lives)
    {
        var frame = PopupFrame.Create(screen, "Failed", height: 1020).Toned(Palette.Neutral, Palette.Close);
        // Left empty because PopupEndFail.Init writes the current level at each display.
        var level = frame.Add(Ui.Heading("", 68).At(0, 315));
        frame.Add(Ui.Well().Sized(760, 420).At(0, 40)).Holding(
            Ui.Icon(Icons.HeartBroken, 290).At(0, 45).Also(new Bob(8)),
            Ui.Heading("Have another go!", 48).At(0, -150));
        var home = Ui.IconButton(Palette.Neutral, Icons.Home, 160).Named("Home");
        var retry = Ui.Button(Palette.Go, Icons.Retry, "Try again").Named("Retry").Sized(560, 160);
        frame.Add(Ui.Row(36, home, retry).At(0, -320));

        // The lives popup is passed in so that Retry can offer lives when none are left to play
        // with.
        var popup = frame.Popup(new PopupEndFail { CurrentLevel = level, _popupTokens = lives });
        home.OnClick(popup.Home);
        retry.OnClick(popup.Retry);
        return popup;
    }

    /// <summary>Keeps the panel's foot a margin below the buttons, as one or two of them show.</summary>
    sealed class FootBelow(Element panel, Element column) : Component
    {
        /// <summary>
        /// A column 170 high gives 690 + 170 + 100 = 960. Repeating this each frame follows buttons
        /// that appear or vanish while the popup is open, as after a coin video.
        /// </summary>
        protected override void OnLateFrame() =>
            panel.Size = panel.Size with { Y = OutOfTimeColumnTop + column.Rect.Size.Y + OutOfTimeFoot };
    }
}
