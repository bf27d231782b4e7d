/*
 * Defines the play command line and runs it. Create builds the command around Run, which parses
 * the script, turns the options into GameRunOptions, opens a GameRun with a printing log and plays
 * the script on it. Failures that the user can cause end as one message on standard error and exit
 * code 1.
 */
using System.CommandLine;
using System.Globalization;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Game;

namespace Brimlo.Tools.Play;

/// <summary>The <c>play</c> command: runs the real game from a script.</summary>
static class PlayCommand
{
    static readonly Argument<string> ScriptFile =
        new("script") { Description = "The script's file, or - for standard input." };
    /// <summary>
    /// With --scene the run uses a temporary folder even when this is given.
    /// </summary>
    static readonly Option<string> DataDir =
        new("--data-dir") { Description = "The data folder; by default a fresh one." };
    static readonly Option<string> Server =
        new("--server") { Description = "The address of a server that runs by itself." };
    static readonly Option<bool> Dev = new("--dev") { Description = "Use the development options." };
    static readonly Option<bool> OfflineFake = new("--offline-fake") { Description = "Use the fake backend." };
    static readonly Option<string> Scene = new("--scene") { Description = "Run a sample scene instead of the game." };
    /// <summary>
    /// Written into the save before the first start only; a relaunch step keeps what the save holds
    /// by then.
    /// </summary>
    static readonly Option<int?> Level = new("--level") { Description = "Start with the save set to this level." };
    /// <summary>
    /// One seed serves both the stage and the player's separate Random.
    /// </summary>
    static readonly Option<int> Seed = new("--seed") { Description = "The random seed.", DefaultValueFactory = _ => 1 };
    /// <summary>
    /// Nullable, so that leaving it out can be told apart and falls back to the virtual clock's
    /// default start.
    /// </summary>
    static readonly Option<DateTimeOffset?> Now =
        new("--now") { Description = "The wall clock at the start, in ISO 8601." };
    static readonly Option<bool> Window = new("--window") { Description = "Show the game, which screenshots need." };
    static readonly Option<bool> Verbose =
        new("--verbose") { Description = "Print the whole log, not only its warnings." };
    static readonly Option<bool> Progress = new("--progress")
    {
        Description = "Print the level, coins and unlocked items after each frame that changed them, before its save.",
    };

    public static Command Create()
    {
        var command = new Command("play", "Plays the real game from a script, on a virtual clock. " + Script.Usage)
        {
            ScriptFile, DataDir, Server, Dev, OfflineFake, Scene, Level, Seed, Now, Window, Verbose, Progress,
        };
        // The number that Run returns becomes the exit code of the command.
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult arguments)
    {
        try
        {
            string file = arguments.GetRequiredValue(ScriptFile);
            // Parsed before the run is created, so a misspelt step fails without starting the
            // game.
            var script = Script.Parse(file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file));
            // The using lies inside the try, so the game, its server and its data folder are
            // disposed before the message below is printed.
            using var run = new GameRun(ReadOptions(arguments), PrintedLog(arguments.GetValue(Verbose)));
            script.Run(run);
            return 0;
        }
        catch (Exception exception) when (exception is PlayException or IOException or UnauthorizedAccessException
            or DisplayException or ArgumentException or UriFormatException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <summary>
    /// An option left out mostly becomes null, which GameRun reads as its own default: no --server
    /// starts the built-in server, no --data-dir a temporary folder. A malformed server address
    /// throws UriFormatException here, which Run catches.
    /// </summary>
    static GameRunOptions ReadOptions(ParseResult arguments) => new()
    {
        Launch = new LaunchOptions
        {
            IsDev = arguments.GetValue(Dev),
            UseOfflineFake = arguments.GetValue(OfflineFake),
            Scene = arguments.GetValue(Scene),
            Server = arguments.GetValue(Server) is { } address ? new Uri(address) : null,
        },
        DataDir = arguments.GetValue(DataDir),
        Level = arguments.GetValue(Level),
        Seed = arguments.GetValue(Seed),
        Now = arguments.GetValue(Now) ?? VirtualClock.DefaultStart,
        Window = arguments.GetValue(Window),
        // The user's locale, as the desktop takes the system's; the UI culture, as the stage pins the other one.
        Platform = HeadlessPlatform.Of(CultureInfo.CurrentUICulture),
        Progress = arguments.GetValue(Progress) ? Console.Out : null,
    };

    // Errors are left out: they end the run, which reports them with their line.
    static LogBook PrintedLog(bool verbose)
    {
        var log = new LogBook();
        log.Written += entry =>
        {
            // Goes to standard error, which keeps standard output for what the script and
            // --progress print.
            if (verbose || entry.Severity == LogSeverity.Warning) Console.Error.WriteLine(entry);
        };
        return log;
    }
}
