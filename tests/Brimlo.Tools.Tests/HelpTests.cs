/*
 * Walks the command tree of either program and checks each command's help: no line may be wider
 * than HelpLayout.Columns, and the usage must begin with the words that were typed. PathsBelow
 * lists the commands, and each is invoked with --help into its own StringWriter.
 */
using System.CommandLine;
using Brimlo.Desktop.Hosting;

namespace Brimlo.Tools.Tests;

public class HelpTests
{
    [Theory]
    [InlineData("game", null), InlineData("game", "./play.sh")]
    [InlineData("tools", null), InlineData("tools", "./tools.sh")]
    public void Every_help_fits_a_narrow_terminal_and_its_usage_begins_with_what_was_typed(
        string program, string? typed)
    {
        var root = program == "game" ? Brimlo.Desktop.Program.CommandLine(typed) : Program.CommandLine(typed);

        foreach (var path in PathsBelow(root, []))
        {
            var output = new StringWriter();
            Assert.Equal(0, root.Parse([.. path, "--help"]).Invoke(new InvocationConfiguration { Output = output }));
            var lines = output.ToString().Split('\n');
            int usage = Array.FindIndex(lines, line => line.StartsWith("Usage:", StringComparison.Ordinal));
            // The usage text stands on the line after "Usage:". With nothing typed, the root's own
            // name is expected in its place.
            Assert.StartsWith($"  {string.Join(' ', [typed ?? root.Name, .. path])} ", lines[usage + 1]);
            Assert.All(lines, line => Assert.True(line.TrimEnd().Length <= HelpLayout.Columns,
                $"{program} {string.Join(' ', path)} --help: {line}"));
        }
    }

    /// <summary>
    /// Yields the given path first and then those below it, so an empty path brings in the root's
    /// own help.
    /// </summary>
    static IEnumerable<string[]> PathsBelow(Command command, string[] path) =>
        command.Subcommands.SelectMany(sub => PathsBelow(sub, [.. path, sub.Name])).Prepend(path);
}
