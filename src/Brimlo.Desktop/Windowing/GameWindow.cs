using System.Diagnostics;
using Brimlo.Desktop.Rendering;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;

namespace Brimlo.Desktop.Windowing;

/// <summary>
/// A window that shows a stage. Whoever steps the stage decides when to draw it. A process has one at a time, and
/// uses it only on the thread that opened it.
/// </summary>
public sealed class GameWindow : IDisplay, IDisposable
{
    /// <summary><see cref="DrawIfDue"/> rests this many times as long as the last frame took.</summary>
    const int RestPerDraw = 8;

    static readonly TimeSpan ShortestRest = TimeSpan.FromSeconds(Time.ShortestFrame);

    readonly VirtualScreen? virtualScreen;
    readonly SdlWindow window;
    readonly Painter painter;
    readonly DrawList list = new();
    long drawnAt = Stopwatch.GetTimestamp();
    TimeSpan rest;

    GameWindow(bool hidden)
    {
        virtualScreen = hidden ? VirtualScreen.StartIfNeeded() : null;
        window = new SdlWindow(hidden);
        window.SyncToDisplay(false);
        painter = new Painter(window.Gl);
    }

    /// <summary>Whether there is a screen to open a visible window on.</summary>
    public static bool HasDisplay => VirtualScreen.HasDisplay;

    public float PixelsPerUnit => window.Fit.PixelsPerUnit;

    /// <summary>The size of the game's screen in the window, which is that of <see cref="Capture()"/>'s picture.</summary>
    public (int Width, int Height) ScreenSize => (window.Fit.Width, window.Fit.Height);

    /// <exception cref="DisplayException" />
    public static GameWindow Open() => new(hidden: false);

    /// <summary>Opens a window that nobody sees, on a virtual screen of its own when there is no display.</summary>
    /// <exception cref="DisplayException" />
    public static GameWindow OpenHidden() => new(hidden: true);

    /// <summary>Makes <see cref="Draw"/> wait for the display, so that frames do not tear.</summary>
    public void SyncToDisplay() => window.SyncToDisplay(true);

    /// <summary>Hands what the user has done to the current stage.</summary>
    /// <returns>False once the user has asked to close the window.</returns>
    public bool ReadInput() => WindowEvents.Pump(window, Stage.Current.Input);

    /// <summary>Draws the current stage as it stands and shows it.</summary>
    public void Draw()
    {
        if (window.IsMinimised) return;
        Paint(window.Fit);
        window.Swap();
    }

    /// <summary>
    /// For a stage that runs faster than real time: draws only now and then, and ignores the user's input.
    /// </summary>
    /// <returns>False once the user has asked to close the window.</returns>
    public bool DrawIfDue()
    {
        if (Stopwatch.GetElapsedTime(drawnAt) < rest) return true;
        long start = Stopwatch.GetTimestamp();
        Draw();
        drawnAt = Stopwatch.GetTimestamp();
        rest = ShortestRest + Stopwatch.GetElapsedTime(start, drawnAt) * RestPerDraw;
        return WindowEvents.Pump(window, null);
    }

    /// <summary>Draws the current stage and gives the game's screen, at the window's resolution.</summary>
    public PixelTexture Capture()
    {
        var fit = window.Fit;
        Paint(fit);
        return painter.ReadScreen(fit);
    }

    /// <summary>Draws what a camera sees into its target texture and gives that picture.</summary>
    public PixelTexture Capture(Camera camera)
    {
        var target = camera.Target ?? throw new ArgumentException("The camera has no target texture.", nameof(camera));
        var view = new CameraView();
        view.Collect(camera, 1);
        Render(view);
        return painter.Read(target);
    }

    /// <summary>Times one whole frame of the current stage, from collecting it until it is drawn.</summary>
    public TimeSpan TimeFrame() => Timed(() => Paint(window.Fit));

    /// <summary>
    /// Times some of a view's meshes, drawn once with a plain shader into the same buffers as a frame.
    /// </summary>
    public TimeSpan TimeBareMeshes(CameraView view, MeshDraw[] meshes) =>
        Timed(() => painter.DrawBare(view, meshes, window.Fit));

    public void Render(CameraView view) => painter.DrawOnce(view);

    public void WarmUp() => painter.WarmUp(window.Fit);

    /// <summary>The mesh shaders that were built only when something was first drawn with them.</summary>
    internal IReadOnlySet<string> MeshShadersBuiltByDraws => painter.MeshShadersBuiltByDraws;

    public void SetTextInput(bool wanted) => window.SetTextInput(wanted);

    public void Dispose()
    {
        window.Dispose();
        virtualScreen?.Dispose();
    }

    void Paint(ScreenFit fit)
    {
        list.Collect(fit.PixelsPerUnit);
        painter.Draw(list, fit);
    }

    TimeSpan Timed(Action draw)
    {
        painter.Finish();
        long start = Stopwatch.GetTimestamp();
        draw();
        painter.Finish();
        return Stopwatch.GetElapsedTime(start);
    }
}
