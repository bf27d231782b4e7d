using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Gameplay.Levels;

namespace Brimlo.Game.Gameplay.Hud;

/// <summary>
/// The timer at the top of the screen, the place of the score beside it, the combo and the announcements.
/// </summary>
public static class LevelHudLayout
{
    /// <summary>The middle of the HUD's row, down from the top of the screen.</summary>
    public const float RowY = -170;

    const float SuccessSeconds = 1.55f;

    static readonly Color Ice = Color.Hex(0x7FDCFF);

    /// <param name="screen">The canvas of play.</param>
    /// <param name="world">The root of the play area.</param>
    public static LevelHud Build(Component screen, Node world)
    {
        var hud = screen.Add(Ui.Layer("Level HUD"));
        var timer = hud.Add(
            Ui.Pill(Palette.Night.Line).Named("Timer").Sized(310, 104).At(Anchor.Top, 10, RowY).Hidden());
        var frost = timer.Add(Ui.Pill(Ice).Named("Frost").Stretched(-8).Hidden());
        timer.Add(Ui.Icon(Icons.Stopwatch, 124).At(Anchor.Left, 22, 6));
        frost.Add(Ui.Icon(Icons.Freeze, 92).At(Anchor.Right, -14, 34).Also(new PopIn()).Also(new Spin(-40)));

        var score = hud.Add(Ui.Box("Score").Sized(250, 84).At(Anchor.TopLeft, 185, RowY).Hidden());
        var (combo, gauge, comboText) = ComboLayout.Build(world);
        return new LevelHud
        {
            Timer = timer.Node,
            TimeText = timer.Add(Ui.Title("0:00", 68).Named("Time").Stretched(86, 0, 24, 0)),
            Frost = frost,
            Combo = combo,
            ComboGauge = gauge,
            ComboText = comboText,
            Score = score,
            StarTarget = score.Add(Ui.Box("Star target").At(Anchor.Left, 10, 0)),
            FlyingStars = hud.Add(Ui.Layer("Flying stars")).Node,
            Title = LevelTitle.Build(hud),
            Success = Success(hud),
            AdCountdown = LaunchOptions.Current.IsDev
                ? hud.Add(Ui.Caption(size: 28).AlignLeft().Wide(320).Docked(Anchor.BottomLeft, 16, 124))
                : null,
        };
    }

    static Flourish Success(Element hud) => Flourish.Create(hud, "Level success", SuccessSeconds).Holding(
        Ui.Rays(1100),
        Star(200, -230, 170, 18, delay: 0.2f),
        Star(270, 0, 230, 0, delay: 0.35f),
        Star(200, 230, 170, -18, delay: 0.5f),
        Ui.Ribbon("Well done!").Scaled(1.15f).At(0, -40));

    static Image Star(float size, float x, float y, float degrees, float delay) =>
        Ui.Icon(Icons.Star, size).At(x, y).Turned(degrees).Also(new PopIn(delay));
}
