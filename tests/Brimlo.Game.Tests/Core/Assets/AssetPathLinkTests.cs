/*
 * Pins down how a link to an asset loads, counts its references, unloads and compares with other
 * links. Each test makes its links through the Link helper, which describes them as Texture2D
 * resources.
 */
using Brimlo.Game.Core.Assets;

namespace Brimlo.Game.Tests.Core.Assets;

public class AssetPathLinkTests : StageTest
{
    [Fact]
    public void The_first_unload_releases_the_asset_whatever_the_count()
    {
        AssetPathLink link = Link("icons/coin");
        Assert.Same(link.LoadSprite(), link.LoadSprite());
        Assert.Equal((true, 2), (link.IsLoaded, link.nbReferences));

        // The count drops from 2 to 1, yet the asset is already released. Callers that share a
        // link therefore lose it at the first unload, and the second returns false and logs an
        // error.
        Assert.True(link.UnloadSprite(false));
        Assert.Equal((false, 1), (link.IsLoaded, link.nbReferences));

        Assert.False(link.UnloadSprite(false));
        Assert.Contains("objCreated is null", Assert.Single(Stage.Log.TakeErrors()));
    }

    [Fact]
    public void A_wrong_kind_is_refused_and_a_wrong_path_gives_nothing()
    {
        Assert.Null(Link("icons/coin").LoadMaterial());
        Assert.Contains("types do not match!", Assert.Single(Stage.Log.TakeErrors()));

        Assert.Null(Link("icons/nothing").LoadTexture2D());
    }

    [Fact]
    public void Equal_links_are_one_key_whatever_their_paths()
    {
        // The first two differ in path but share a name and are equal; the third shares a path but
        // not the name. Two keys remain.
        HashSet<AssetPathLink> links = [Link("icons/coin"), Link("elsewhere/coin"), Link("icons/coin", name: "other")];
        Assert.Equal(2, links.Count);
    }

    static AssetPathLink Link(string path, string name = "coin")
    {
        var link = new AssetPathLink();
        link.SetAsResource(path, name, AssetType.Texture2D);
        return link;
    }
}
