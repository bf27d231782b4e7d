using System.CommandLine;
using System.CommandLine.Help;

namespace Brimlo.Desktop.Hosting;

/// <summary>
/// Keeps the help of a command line, and of its commands, within a narrow terminal, and begins its usage lines with
/// the command that the player typed.
/// </summary>
public static class HelpLayout
{
    public const int Columns = 80;

    /// <summary>Where the entry scripts pass the command that they were started by, as <c>./play.sh</c>.</summary>
    public const string TypedCommandVariable = "BRIMLO_COMMAND";

    /// <summary>The command that started this program through a script; null where it was started directly.</summary>
    public static string? TypedCommand =>
        Environment.GetEnvironmentVariable(TypedCommandVariable) is { Length: > 0 } typed ? typed : null;

    /// <summary>
    /// Wraps the help at 80 columns, or at the terminal's width when that is narrower, and names the typed command, if
    /// any, where the usage lines would name the program.
    /// </summary>
    public static T Fitted<T>(T root, string? typedCommand) where T : RootCommand
    {
        int width = Console.IsOutputRedirected || Console.WindowWidth <= 0
            ? Columns
            : Math.Min(Columns, Console.WindowWidth);
        foreach (var option in root.Options.OfType<HelpOption>())
        {
            if (option.Action is not HelpAction help) continue;
            help.MaxWidth = width;
            if (typedCommand is not null) option.Action = new TypedCommandHelp(help, root.Name, typedCommand);
        }
        return root;
    }
}
