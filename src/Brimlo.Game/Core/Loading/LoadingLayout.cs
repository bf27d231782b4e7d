using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Core.Loading;

/// <summary>The loading screen: the logo over a bowl brimming with twins, and the gauge.</summary>
public static class LoadingLayout
{
    // It hides the game's screens while they are being set up.
    const int Order = 10_000;

    public static SceneLoader Build()
    {
        var screen = Canvas.Create("LoadingScreen", Order).Holding(Ui.Backdrop());
        var rays = screen.Add(Ui.Icon(Picture.Named("loading/rays"), 1900).At(0, 120));
        screen.Add(Ui.Image(Picture.Named("logo")).Sized(980, 352).At(0, 540));
        screen.Add(Ui.Image(Picture.Named("loading/bowl")).Sized(900, 800).At(0, -70));
        screen.Add(Ui.Caption("Loading...").At(0, -750));

        return new Node(nameof(SceneLoader)).Add(new SceneLoader
        {
            imgLoadingRotate = rays,
            imgLoadingGaugeFiller = screen.Add(Ui.Gauge().Sized(760, 76).At(0, -650)).Bar,
            canvasGrpLoading = screen.Node.Add(new Group()),
            curveFadeOut = Curve.EaseInOut(1, 0),
        });
    }
}
