using System.CommandLine;
using Brimlo.Desktop.Hosting;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Scenes;

namespace Brimlo.Tools.Bench;

/// <summary>
/// A program that opens an empty window with the game's libraries and says when it takes input, which is what the
/// game's start is measured against.
/// </summary>
static class BareWindow
{
    public const string CommandName = "bare-window";

    public static Command Create()
    {
        var command = new Command(CommandName, "Opens an empty window, for the bench.") { Hidden = true };
        command.SetAction(_ => Run());
        return command;
    }

    static void Run()
    {
        using var window = GameWindow.Open();
        using var stage = new Stage();
        stage.Display = window;
        window.ReadInput();
        stage.Step();
        window.Draw();
        Console.WriteLine(GameLoop.ReadyLine);

        // It stays open as the game would, until the bench ends it.
        while (window.ReadInput()) Thread.Sleep(TimeSpan.FromSeconds(Time.ShortestFrame));
    }
}
