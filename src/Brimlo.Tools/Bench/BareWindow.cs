using Brimlo.Desktop.Hosting;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Scenes;

namespace Brimlo.Tools.Bench;

/// <summary>
/// A program that only opens an empty window with the game's window library and says when it takes input, which is
/// what the game's start is measured against. It is started before the tools' command line is built, so that it loads
/// nothing that an empty window would not.
/// </summary>
static class BareWindow
{
    public const string CommandName = "bare-window";

    static readonly TimeSpan Rest = TimeSpan.FromSeconds(Time.ShortestFrame);

    public static int Run()
    {
        using var window = new EmptyWindow();
        Console.WriteLine(GameLoop.ReadyLine);

        // It stays open as the game would, until the bench ends it.
        while (EmptyWindow.ReadInput()) Thread.Sleep(Rest);
        return 0;
    }
}
