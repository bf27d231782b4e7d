/*
 * Builds the header's canvas and bar, then the HeaderBehavior that runs them. The lives, unlimited
 * lives and coins counters and the settings button are made first, because the behaviour takes
 * them as its parts. The plus buttons are wired last, as their handlers are methods of that
 * behaviour. The settings button leaves here without a handler; HomeManagers adds it.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Lives;

namespace Brimlo.Game.Meta.Header;

/// <summary>The header, on a canvas of its own so that it can lie over or under the popups.</summary>
public static class HeaderLayout
{
    /// <summary>
    /// HomeScreen insets its pages by this too, and the slide starts from it, so a change moves all
    /// three.
    /// </summary>
    public const float Height = 170;

    public static HeaderBehavior Build()
    {
        var canvas = Canvas.Create("Header", HeaderBehavior.DEPTH_UNDER_POPUP);
        var bar = canvas.Add(Ui.Box("Bar").Across(Anchor.Top, Height));

        var lives = bar.Add(Ui.Counter(Icons.Heart).Named("Lives").Sized(340, 88).Docked(Anchor.Left, 68));
        lives.Label.FontSize(46).Stretched(84, 6, 56, 4).Text = TimerUtils.LivesFull;
        var count = lives.Add(Ui.Caption("5", 56).Sized(96, 80).At(Anchor.Left, 22, 4).Outlined(Palette.Close.Line));
        var addLives = Plus(lives, "Add lives");

        // Shares the left position of the ordinary lives counter, which is why one of the two must
        // be hidden. It has no plus, so lives cannot be added from here while they are unlimited.
        var unlimited = bar.Add(Ui.Counter(Icons.HeartUnlimited).Named("Unlimited lives").Hidden());
        unlimited.Sized(360, 88).Docked(Anchor.Left, 68).Label.FontSize(46).Tinted(Palette.Highlight);
        var glow = unlimited.Add(Ui.Icon(Chrome.Rays, 220).Tinted(Palette.Highlight).At(Anchor.Left, 22, 0));
        // Puts the rays first among the counter's children, ahead of the icon and the countdown.
        glow.Node.SiblingIndex = 0;

        var coins = bar.Add(Ui.Counter(Icons.Coin).Named("Coins").Sized(340, 88).Docked(Anchor.Left, 520));
        coins.Label.Stretched(84, 6, 56, 4);
        var addCoins = Plus(coins, "Add coins");

        var settings = Ui.IconButton(Palette.Neutral, Icons.Gear, 116).Named("Settings").Docked(Anchor.Right, -26, -4);
        // The order of _tokenModes matters: SetUnlimitedTokens takes 0 as the count and 1 as the
        // countdown. The curve starts the bar at 190, beyond its height of 170, overshoots to -10
        // at 0.7 and settles at 0.
        var header = canvas.Node.Add(new HeaderBehavior
        {
            _canvas = canvas,
            _group = canvas.Node.Add(new Group()),
            _transform = bar,
            _ButtonSettings = bar.Add(settings),
            Balances = new Balances(coins.Label, coins.Icon, count, lives.Icon, lives.Label),
            _tokenModes = [lives.Node, unlimited.Node],
            _unlimitedGlow = glow.Node,
            _unlimitedText = unlimited.Label,
            _positionCurve = Curve.Through((0, Height + 20), (0.7f, -10), (1, 0)),
        });
        addLives.OnClick(header.AddTokens);
        addCoins.OnClick(header.AddHardCurrency);
        return header;
    }

    /// <summary>The green plus at the end of a counter. The whole counter presses it.</summary>
    static ToyButton Plus(Counter counter, string name)
    {
        var plus = counter.Add(Ui.RoundButton(Palette.Go, Icons.Plus, 92).Named(name).At(Anchor.Right, -8, -3));
        // Forwards to the plus's own click, so a handler added to the plus after this returns
        // serves the whole counter as well.
        counter.Node.Add(new Button()).OnClick(plus.Click);
        return plus;
    }
}
