using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Hud;
using Brimlo.Game.Meta.Header;

namespace Brimlo.Game.Meta.Hud;

/// <summary>The bar at the top of a level: the level's number, the stars, the timer and the pause button.</summary>
public sealed class HudView
{
    const float Height = 260;
    const float LevelY = -62;

    // The game reports no progress within a level, so its level bar is the kind without a fill.
    const int BarWithoutFill = 1;

    /// <param name="level">The director's share of the HUD, whose timer and score join the bar.</param>
    public HudView(Canvas canvas, LevelHud level, Balances balances)
    {
        var safeArea = canvas.Add(Ui.Layer("Safe area"));
        safeArea.Node.SiblingIndex = 0;
        var bar = safeArea.Add(Ui.Box("HUD bar").Across(Anchor.Top, Height).Also(new SlidingBar()));
        bar.Holding(level.Timer.Require<Element>(), level.Score);

        var word = Ui.Caption("Level", 52).Hugging();
        var number = Ui.Caption("1", 52).Named("Level number").Tinted(Palette.Highlight).Hugging();
        bar.Add(Ui.Row(12, word, number).At(Anchor.Top, 10, LevelY));
        LevelTexts = [word.Node, number.Node];

        var stars = level.Score.Add(Ui.Counter(Icons.Star).Named("Stars").Stretched());
        StarsAtStake = Ui.Heading("", 50).WithSprites(Icons.Star);
        PauseButton = bar.Add(Ui.IconButton(Palette.Neutral, Icons.Pause, 124).Named("Pause").OnEscape())
            .At(Anchor.TopRight, -110, LevelHudLayout.RowY);

        // Not on the canvas, which is switched off in the menu.
        var root = new Node("Canvas manager");
        UIManager = root.Add(new UIManager { UILvl = LevelBar(bar), HeaderCoinsCounter = balances.CoinsIcon });
        CanvasManager = root.Add(new CanvasManager
        {
            CanvasObject = canvas.Node,
            ScoreObject = stars.Node,
            LevelBarType = BarWithoutFill,
            _levelCurrentText = number,
            _resourceText = stars.Label,
            _resourceImage = stars.Icon.Element,
            _resourceText2 = StarsAtStake,
            _hardCurrencyText = balances.Coins,
            _hardCurrencyImage = balances.CoinsIcon.Element,
            _tokensText = balances.Lives,
            _tokenImage = balances.LivesIcon.Element,
            _tokensTextTimer = balances.LivesTimer,
        });
    }

    public CanvasManager CanvasManager { get; }
    public UIManager UIManager { get; }
    public Button PauseButton { get; }

    /// <summary>Hidden at the end of a level, when the number has already moved on.</summary>
    public IReadOnlyList<Node> LevelTexts { get; }

    /// <summary>A second star count, for the continue offer to place.</summary>
    public Label StarsAtStake { get; }

    static UIGroupLevel LevelBar(Element bar)
    {
        var gauge = bar.Add(Ui.Gauge().Named("Level bar").Wide(360).At(Anchor.Top, 10, LevelY).Hidden());
        return gauge.Node.Add(new UIGroupLevel
        {
            imgToFillWithProgress = gauge.Bar,
            txtLvlLeft = gauge.Add(Ui.Caption().AlignRight().Wide(140).At(Anchor.Left, -84, 0)),
            txtLvlRight = gauge.Add(Ui.Caption().AlignLeft().Wide(140).At(Anchor.Right, 84, 0)),
        });
    }
}
