/*
 * Builds the map page: two chest gauges at the top, an empty holder on each side and the start
 * button at the bottom. Gauge makes both chests from one template, with a filling layer and a
 * ready layer on the same plate, and gives their nodes to a ButtonFill, which switches between
 * them as the amount changes. The finished parts are exposed as properties for other code to fill
 * or drive.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.MainMenu;

/// <summary>The map tab's page. It has no backdrop: the theme's diorama shows through it.</summary>
public sealed class MainMenuLayout
{
    /// <summary>
    /// Applies only until a star chest has been opened; ButtonFill then uses StarsPerChest (1000).
    /// </summary>
    const float StarsForFirstChest = 150;
    const float GaugeY = -290;
    const float PlayY = 375;

    /// <summary>
    /// Pairs of seconds and degrees. The swings die out by 0.56, and the last key at 1.5 sets the
    /// length of the loop, so the chest rests for almost a second between rattles.
    /// </summary>
    static readonly Curve Rattle =
        Curve.Through((0, 0), (0.08f, 10), (0.2f, -11), (0.32f, 9), (0.44f, -5), (0.56f, 0), (1.5f, 0));

    public MainMenuLayout(Element page)
    {
        LevelChest = Gauge("Level chest", levelChest: true).At(Anchor.Top, -250, GaugeY).In(page.Node);
        StarChest = Gauge("Star chest", levelChest: false).At(Anchor.Top, 284, GaugeY).In(page.Node);
        LeftSide = page.Add(Side("Left side").At(Anchor.TopLeft, 130, -530));
        RightSide = page.Add(Side("Right side").At(Anchor.TopRight, -130, -530));

        var holder = page.Add(Ui.Box("Start").Sized(640, 210).At(Anchor.Bottom, 0, PlayY)).Also(new Pulse(0.02f, 2));
        Play = holder.Add(Ui.Button(Palette.Go).Named("Start level").FontSize(92).Stretched());
        Play.Label.WithSprites(Icons.Play).Stretched(50, 8, 50, 8);
        var hand = holder.Add(Ui.Icon(Icons.Hand, 160).At(Anchor.BottomRight, -10, 20).Also(new Bob(14, 0.9f)));
        Play.OnClick(Play.Node.Add(new StartButtonBehaviour(hand.Node)).OnClick);
        // The manager is looked up at the click, so it need not exist while the page is being
        // built.
        Play.OnClick(() => MainMenuManager.instance.PlayCurrentLevel());
    }

    public ToyButton Play { get; }
    public ButtonFill LevelChest { get; }
    public ButtonFill StarChest { get; }

    /// <summary>Room for one button beside the diorama: the piggy bank's.</summary>
    public Element LeftSide { get; }

    /// <summary>Room for one button beside the diorama: the special offer's.</summary>
    public Element RightSide { get; }

    static Element Side(string name) => Ui.Box(name).Sized(210, 230);

    static ButtonFill Gauge(string name, bool levelChest)
    {
        var (chest, unit, tone) = levelChest
            ? (Icons.ChestLevel, Icons.Flag, Palette.Go)
            : (Icons.ChestStar, Icons.Star, Palette.Gold);
        // The order matters: ButtonFill picks index 0 while filling and index 1 when full.
        Picture[] plates = [Palette.Neutral.Paint(Chrome.Card), Palette.Gold.Paint(Chrome.Card)];

        var plate = Ui.Image(plates[0]).Named(name).Sized(450, 150);
        var gauge = Ui.Gauge(tone).Sized(270, 58).At(Anchor.Right, -180, -15);
        var filling = plate.Add(Ui.Layer("Filling")).Holding(
            Ui.Caption(name, 36).Outlined(Palette.Neutral.Line).Wide(262).At(Anchor.Right, -174, 40),
            gauge,
            Ui.Icon(chest, 190).At(Anchor.Left, 44, 6),
            Ui.Icon(unit, 62).At(Anchor.Right, -50, -13));
        gauge.Label.FontSize(36).Stretched(16, 2, 40, 2);

        var glow = Ui.Icon(Chrome.Rays, 330).At(Anchor.Left, 44, 12);
        var readyChest = Ui.Icon(chest, 196).At(Anchor.Left, 44, 14);
        // Starts hidden, as the gauge begins empty; ButtonFill shows this layer and hides the
        // filling one once the fill reaches 1.
        var ready = plate.Add(Ui.Layer($"{name} ready").Hidden()).Holding(
            glow,
            readyChest,
            Ui.Caption("Ready!", 62).Outlined(Palette.Gold.Line).Wide(250).At(Anchor.Right, -166, 8).Also(new Pulse()));

        // Comes after both layers, since ButtonFill requires their nodes at creation.
        var fill = plate.Node.Add(new ButtonFill
        {
            LevelChest = levelChest,
            Total = levelChest ? MainMenuManager.LevelChestFillNeed : StarsForFirstChest,
            FillImage = gauge.Bar,
            FillText = gauge.Label,
            FilledObject = ready.Node,
            NotFilleddObject = filling.Node,
            ChestFilled = readyChest.Node,
            CurveFilled = Rattle,
            _fullGlow = glow.Node,
            _backGround = plate,
            _backGroundImage = plates,
            _tutoImage = levelChest ? null : ready.Add(PointingHand()),
        });
        readyChest.Blocking();
        // The whole plate takes clicks at any fill; ClickButton ignores them until the gauge is
        // full.
        Ui.Pressable(plate).OnClick(fill.ClickButton);
        return fill;
    }

    static Image PointingHand() => Ui.Icon(Icons.Hand, 130).At(Anchor.Bottom, -30, -36).Also(new Bob(12, 0.9f));
}
