/*
 * Loads the shipped catalogue and generates its files' text, which must match what is on disk
 * character for character.
 */
using Brimlo.Engine.Content;
using Brimlo.Tools.Catalogue;

namespace Brimlo.Tools.Tests.Catalogue;

public class CatalogueFilesTests
{
    [Fact]
    public void The_shipped_catalogue_is_written_back_as_it_stands()
    {
        var shipped = ContentFolder.Shipped;
        foreach (var (file, text) in CatalogueLists.Load(shipped).Write()) Assert.Equal(shipped.ReadText(file), text);
    }
}
