/*
 * Builds the curtain canvas, a backdrop with the logo, and returns the LoadingScreenManager that
 * fades it.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Meta.Navigation;

static class CurtainLayout
{
    public static LoadingScreenManager Build()
    {
        var canvas = Canvas.Create("Curtain", ScreenOrder.Curtain).Holding(
            Ui.Backdrop(Palette.Special),
            Ui.Image(Picture.Named("logo")).Sized(720, 320).At(0, 60));
        // Starts transparent and lets touches through until the first FadeIn.
        var group = canvas.Node.Add(new Group { Alpha = 0, BlocksHits = false });
        return canvas.Node.Add(new LoadingScreenManager(group));
    }
}
