/*
 * Turns the command line into a run of the game and an exit code. Main builds the root command,
 * parses the arguments and invokes the result, which reaches Play unless parsing failed or help
 * was asked for. The static options serve twice: CommandLine registers them, and Play uses the
 * same objects as keys to read their values.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Brimlo.Desktop.Hosting;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Content;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Storage;
using Brimlo.Game;

namespace Brimlo.Desktop;

static class Program
{
    static readonly Option<string> DataDir = new("--data-dir") { Description = "Where the save is kept." };
    static readonly Option<bool> Dev = new("--dev") { Description = "Use the development options and log." };
    static readonly Option<bool> OfflineFake = new("--offline-fake") { Description = "Use the fake backend." };
    static readonly Option<string> Scene = SceneOption();

    static readonly Option<Uri> Server = new("--server")
    {
        Description = "The address of a server that runs by itself, instead of the built-in one.",
        CustomParser = ParseAddress,
    };

    static int Main(string[] args)
    {
        StartTrace.Mark("the program runs");
        return CommandLine(HelpLayout.TypedCommand).Parse(args).Invoke();
    }

    /// <param name="typedCommand">The command that the player typed, for the help's usage line.</param>
    internal static RootCommand CommandLine(string? typedCommand)
    {
        var command = HelpLayout.Fitted(new RootCommand("Brimlo: find the pairs before the clock runs out.")
        {
            DataDir, Server, Dev, OfflineFake, Scene,
        }, typedCommand);
        command.SetAction(Play);
        return command;
    }

    static Option<string> SceneOption()
    {
        string[] names = [.. BrimloGame.SideScenes.Select(scene => scene.Name)];
        var option = new Option<string>("--scene")
        {
            // The names stand in the description: in the column of options they would push every description aside.
            HelpName = "name",
            Description = $"Run a sample scene instead of the game: {string.Join(", ", names)}.",
        };
        // Another name is a parse error, so Play sees only a listed scene, or null when the option
        // is left out.
        option.AcceptOnlyFromAmong(names);
        return option;
    }

    static int Play(ParseResult arguments)
    {
        var options = new LaunchOptions
        {
            IsDev = arguments.GetValue(Dev),
            Server = arguments.GetValue(Server),
            UseOfflineFake = arguments.GetValue(OfflineFake),
            Scene = arguments.GetValue(Scene),
        };
        // Returns 0 once the window has closed and everything is disposed. The exception types
        // listed below become a one-line message and exit code 1; any other type passes through
        // this catch.
        try
        {
            DesktopGame.Play(options, arguments.GetValue(DataDir));
            return 0;
        }
        catch (Exception exception) when (exception is DisplayException or DataFolderInUseException or ContentException
            or ArgumentException or DirectoryNotFoundException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    static Uri? ParseAddress(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        // The "or" belongs to the pattern, so both schemes also need TryCreate to succeed. For
        // example, "localhost:5000" parses as an absolute address whose scheme is "localhost", and
        // is refused.
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;
        // The error recorded here makes the parse fail, so the null returned below never reaches
        // Play as a missing server.
        result.AddError($"--server needs an address that starts with http:// or https://, not \"{text}\".");
        return null;
    }
}
