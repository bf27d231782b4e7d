using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Samples;

/// <summary>The frame of a sample scene: its title, what it shows, its controls and the log that they write to.</summary>
public sealed class SamplePage
{
    const int LogLines = 7;
    const float LogHeight = 470;
    const float LineHeight = 56;

    SamplePage(Canvas screen, Element controls)
    {
        Screen = screen;
        Controls = controls;
    }

    public Canvas Screen { get; }

    /// <summary>The free middle of the page.</summary>
    public Element Controls { get; }

    /// <param name="about">One or two sentences on what to try.</param>
    /// <param name="withBackdrop">False where a 3D scene shows through.</param>
    /// <param name="withLog">False where the page needs the room at the bottom.</param>
    public static SamplePage Create(string title, string about, bool withBackdrop = true, int order = 0, bool withLog = true)
    {
        var screen = Canvas.Create(title, order);
        if (withBackdrop) screen.Add(Ui.Backdrop());
        screen.Add(Ui.Ribbon(title).At(Anchor.Top, 0, -120));
        screen.Add(Ui.Caption(about, 40).Wrapping().Wide(940).Tall(120).At(Anchor.Top, 0, -265));
        var controls = screen.Add(Ui.Box("Controls").Stretched(40, 340, 40, withLog ? LogHeight + 90 : 40));
        if (withLog) AddLog(screen);
        return new SamplePage(screen, controls);
    }

    static void AddLog(Canvas screen)
    {
        var well = screen.Add(Ui.Well(Palette.Night).Named("Log").Sized(1000, LogHeight).At(Anchor.Bottom, 0, LogHeight / 2 + 50));
        var rows = Enumerable.Range(0, LogLines).Select(row => well.Add(
            Ui.Caption("", 34).Verbatim().AlignLeft().Wide(940).Tall(LineHeight)
                .At(Anchor.Top, 0, -40 - row * (LineHeight + 6)))).ToList();
        well.Node.Add(new LogReadout { Rows = rows });
    }
}
