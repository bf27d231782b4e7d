using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Core.Loading;

/// <summary>The loading screen: the logo over a bowl brimming with twins, and the gauge.</summary>
public static class LoadingLayout
{
    // It hides the game's screens while they are being set up.
    const int Order = 10_000;

    static readonly Picture Rays = Picture.Named("loading/rays");
    static readonly Picture Logo = Picture.Named("logo");
    static readonly Picture Bowl = Picture.Named("loading/bowl");
    static readonly Vector2 RaysSize = new(1900), LogoSize = new(980, 352), BowlSize = new(900, 800);

    /// <summary>The screen's pictures at the sizes it shows them, the largest first.</summary>
    internal static (Picture Picture, Vector2 Size)[] Pictures { get; } =
    [
        (Rays, RaysSize), (Logo, LogoSize), (Bowl, BowlSize), (Chrome.Pattern, new Vector2(Ui.PatternSize)),
    ];

    /// <summary>The words that it shows, whose letters are worth reading ahead.</summary>
    internal const string Caption = "Loading...";

    public static SceneLoader Build()
    {
        var screen = Canvas.Create("LoadingScreen", Order).Holding(Ui.Backdrop());
        var rays = screen.Add(Ui.Icon(Rays, RaysSize.X).At(0, 120));
        screen.Add(Ui.Image(Logo).Sized(LogoSize.X, LogoSize.Y).At(0, 540));
        screen.Add(Ui.Image(Bowl).Sized(BowlSize.X, BowlSize.Y).At(0, -70));
        screen.Add(Ui.Caption(Caption).At(0, -750));

        return new Node(nameof(SceneLoader)).Add(new SceneLoader
        {
            imgLoadingRotate = rays,
            imgLoadingGaugeFiller = screen.Add(Ui.Gauge().Sized(760, 76).At(0, -650)).Bar,
            canvasGrpLoading = screen.Node.Add(new Group()),
            curveFadeOut = Curve.EaseInOut(1, 0),
        });
    }
}
