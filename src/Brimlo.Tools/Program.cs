using System.CommandLine;
using System.Globalization;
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
        var root = new RootCommand("Brimlo's developer tools.")
        {
            PlayCommand.Create(),
            SheetCommand.Create(),
            BenchCommand.Create(),
            CatalogueCommand.Create(),
            BareWindow.Create(),
        };
        return root.Parse(args).Invoke();
    }
}
