using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Loading;

/// <summary>The loading screen: the logo over a bowl brimming with twins, and the gauge.</summary>
public static class LoadingLayout
{
    // It hides the game's screens while they are being set up.
    const int Order = 10_000;

    static readonly Color SkyTop = Color.Hex(0x35B6F7);
    static readonly Color SkyBottom = Color.Hex(0x6A4BE0);
    static readonly Color Ink = Color.Hex(0x2B1F5E);

    public static SceneLoader Build()
    {
        var screen = Canvas.Create("LoadingScreen", Order).Blocking();
        screen.Add(Widget.Create("Sky", new Image()).Stretched().Also(new VerticalShade(SkyTop, SkyBottom)));
        var rays = screen.Add(Art("loading/rays").Sized(2000).At(0, 120));
        screen.Add(Art("logo").Sized(960, 344).At(0, 540));
        screen.Add(Art("loading/bowl").Sized(900, 800).At(0, -70));
        screen.Add(Caption("Loading...").At(0, -750));
        var track = screen.Add(Art("loading/track").Sized(760, 80).At(0, -650));

        return new Node(nameof(SceneLoader)).Add(new SceneLoader
        {
            imgLoadingRotate = rays,
            imgLoadingGaugeFiller = track.Add(Art("loading/fill").Stretched(14)),
            canvasGrpLoading = screen.Node.Add(new Group()),
            curveFadeOut = Curve.EaseInOut(1, 0),
        });
    }

    static Image Art(string name) => Widget.Create(name, new Image { Picture = Picture.Named(name) });

    static Label Caption(string text)
    {
        var style = new TextStyle { Size = 52, Face = Typeface.Heavy, Outline = 0.1f, OutlineColor = Ink };
        return Widget.Create("Caption", new Label { Text = text, Style = style }).Sized(760, 80);
    }
}
