using System.CommandLine;
using System.Globalization;
using System.Runtime.CompilerServices;
using Brimlo.Desktop.Hosting;
using Brimlo.Tools.Bench;
using Brimlo.Tools.Catalogue;
using Brimlo.Tools.Play;
using Brimlo.Tools.Sheet;

namespace Brimlo.Tools;

static class Program
{
    static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        // The bench's empty window must not pay for the command line's library.
        return args is [BareWindow.CommandName] ? BareWindow.Run() : RunCommand(args);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static int RunCommand(string[] args) => CommandLine(HelpLayout.TypedCommand).Parse(args).Invoke();

    /// <param name="typedCommand">The command that the developer typed, for the help's usage lines.</param>
    internal static RootCommand CommandLine(string? typedCommand) => HelpLayout.Fitted(
        new RootCommand("Brimlo's developer tools.")
        {
            PlayCommand.Create(),
            SheetCommand.Create(),
            BenchCommand.Create(),
            CatalogueCommand.Create(),
        },
        typedCommand);
}
