using System.Diagnostics;
using Brimlo.Desktop.Hosting;
using Brimlo.Desktop.Windowing;
using Brimlo.Game.Core.Loading;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Tools.Bench;

/// <summary>
/// How long the game takes from its process's start to the first frame that takes input, over a program that only
/// opens an empty window. Each starts on a fresh data folder, as a new player's game would. The loading screen's fixed
/// waits are taken out.
/// </summary>
static class StartBench
{
    const double Limit = 6;
    const int Starts = 3;
    const double LongestStartSeconds = 120;

    public static IEnumerable<Figure> Measure()
    {
        // It holds a virtual screen open for the two programs where there is no display.
        using var screen = GameWindow.OpenHidden();
        List<double> bare = [], game = [];
        for (int start = 0; start < Starts; start++)
        {
            bare.Add(TimeToReady("Brimlo.Tools", BareWindow.CommandName));
            using var data = new TemporaryFolder();
            game.Add(TimeToReady("Brimlo.Desktop", "--dev", "--data-dir", data.Path));
        }

        // The loading screen stays up for the boot's new game to settle and then fades, which last the same on any
        // machine; a frame that overruns them is still counted.
        double gameSeconds = game.Median() - GameManager.NewGameSettleSeconds - SceneLoader.TimeFadeOut;
        return
        [
            new("start_vs_bare_window", gameSeconds / bare.Median(), Limit),
            new("start_s", gameSeconds),
        ];
    }

    /// <summary>Starts a program beside this one and gives the seconds until it prints the ready line.</summary>
    /// <exception cref="InvalidOperationException">The program ended or did not get ready.</exception>
    static double TimeToReady(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program + Executable))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in arguments) info.ArgumentList.Add(argument);

        var watch = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{program} did not start.");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            var ready = Task.Run(() => WaitForReadyLine(process.StandardOutput));
            if (!ready.Wait(TimeSpan.FromSeconds(LongestStartSeconds)) || !ready.Result)
                throw new InvalidOperationException($"{program} did not get ready for input.");
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    static bool WaitForReadyLine(StreamReader output)
    {
        for (string? line; (line = output.ReadLine()) is not null;)
        {
            if (line.Contains(GameLoop.ReadyLine, StringComparison.Ordinal)) return true;
        }
        return false;
    }

    static string Executable => OperatingSystem.IsWindows() ? ".exe" : "";
}
