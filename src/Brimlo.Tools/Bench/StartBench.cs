using System.Diagnostics;
using Brimlo.Desktop.Hosting;
using Brimlo.Desktop.Windowing;
using Brimlo.Game.Core.Loading;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Tools.Bench;

/// <summary>
/// How long the game takes from its process's start to the first frame that takes input, over a program that only
/// opens an empty window; and how long <c>play.sh</c> takes to the same frame when there is nothing to build, over the
/// game started directly. Each starts on a fresh data folder, as a new player's game would. The loading screen's fixed
/// waits are taken out.
/// </summary>
static class StartBench
{
    const double Limit = 6;
    const double PlayScriptLimit = 1.5;
    const int Starts = 3;
    const double LongestStartSeconds = 120;
    const string PlayScript = "play.sh";

    public static IEnumerable<Figure> Measure()
    {
        // It holds a virtual screen open for the two programs where there is no display.
        using var screen = GameWindow.OpenHidden();
        string script = PlayScriptPath();
        BuildForPlayScript(script);
        List<double> bare = [], game = [], play = [];
        for (int start = 0; start < Starts; start++)
        {
            bare.Add(TimeToReady(Beside("Brimlo.Tools"), BareWindow.CommandName));
            using (var data = new TemporaryFolder())
                game.Add(TimeToReady(Beside("Brimlo.Desktop"), "--dev", "--data-dir", data.Path));
            using (var data = new TemporaryFolder()) play.Add(TimeToReady(script, "--dev", "--data-dir", data.Path));
        }

        // The loading screen stays up for the boot's new game to settle and then fades, which last the same on any
        // machine; a frame that overruns them is still counted.
        const double FixedWaits = GameManager.NewGameSettleSeconds + SceneLoader.TimeFadeOut;
        double gameSeconds = game.Median() - FixedWaits;
        double playSeconds = play.Median() - FixedWaits;
        return
        [
            new("start_vs_bare_window", gameSeconds / bare.Median(), Limit),
            new("start_s", gameSeconds),
            new("play_vs_start", playSeconds / gameSeconds, PlayScriptLimit),
            new("play_s", playSeconds),
        ];
    }

    static string Beside(string program) => Path.Combine(AppContext.BaseDirectory, program + Executable);

    /// <summary>The play script of the source tree that these tools were built in.</summary>
    /// <exception cref="FileNotFoundException">There is none, as in a published folder.</exception>
    static string PlayScriptPath()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            string candidate = Path.Combine(folder.FullName, PlayScript);
            if (File.Exists(candidate)) return candidate;
        }
        throw new FileNotFoundException($"There is no {PlayScript} above {AppContext.BaseDirectory}.");
    }

    /// <summary>Lets the script build whatever it would, so that the timed starts have nothing to build.</summary>
    /// <exception cref="InvalidOperationException">The script failed.</exception>
    static void BuildForPlayScript(string script)
    {
        var info = new ProcessStartInfo(script, "--help") { RedirectStandardOutput = true };
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"{script} did not start.");
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{script} --help failed.");
    }

    /// <summary>Starts a program and gives the seconds until it prints the ready line.</summary>
    /// <exception cref="InvalidOperationException">The program ended or did not get ready.</exception>
    static double TimeToReady(string program, params string[] arguments)
    {
        var info = new ProcessStartInfo(program)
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
            process.Kill(entireProcessTree: true);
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
