using System.CommandLine;
using Brimlo.Desktop.Hosting;

namespace Brimlo.Tools.Tests;

public class HelpTests
{
    public static TheoryData<string> CommandLines => ["game", "tools"];

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void Every_help_fits_a_narrow_terminal(string program)
    {
        var root = program == "game" ? Brimlo.Desktop.Program.CommandLine() : Program.CommandLine();

        foreach (var path in PathsBelow(root, []))
        {
            var output = new StringWriter();
            Assert.Equal(0, root.Parse([.. path, "--help"]).Invoke(new InvocationConfiguration { Output = output }));
            var lines = output.ToString().Split('\n');
            Assert.Contains(lines, line => line.StartsWith("Usage:", StringComparison.Ordinal));
            Assert.All(lines, line => Assert.True(line.TrimEnd().Length <= HelpWidth.Columns,
                $"{program} {string.Join(' ', path)} --help: {line}"));
        }
    }

    static IEnumerable<string[]> PathsBelow(Command command, string[] path) =>
        command.Subcommands.SelectMany(sub => PathsBelow(sub, [.. path, sub.Name])).Prepend(path);
}
