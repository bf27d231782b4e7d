using System.CommandLine;
using System.CommandLine.Help;

namespace Brimlo.Desktop.Hosting;

/// <summary>Keeps the help of a command line, and of its commands, within a narrow terminal.</summary>
public static class HelpWidth
{
    public const int Columns = 80;

    /// <summary>Wraps the help at 80 columns, or at the terminal's width when that is narrower.</summary>
    public static T Fitted<T>(T root) where T : RootCommand
    {
        int width = Console.IsOutputRedirected || Console.WindowWidth <= 0
            ? Columns
            : Math.Min(Columns, Console.WindowWidth);
        foreach (var option in root.Options.OfType<HelpOption>())
        {
            if (option.Action is HelpAction help) help.MaxWidth = width;
        }
        return root;
    }
}
