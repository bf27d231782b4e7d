/*
 * Builds the popup that lists a collection's items, with a line below the grid that tells of the
 * prize or of its completion. Build makes the frame and the fixed parts, and passes Tile and
 * HeightFor to the popup's behaviour as functions. The behaviour calls Tile when it needs more
 * tiles than it has, and HeightFor each time it is set up for a collection.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>A collection's popup: a grid of its items, and the prize for finding them all.</summary>
static class CollectionPopupLayout
{
    /// <summary>
    /// The grid is 3 * 268 + 2 * 16 = 836 wide, which fits the 1000 of the panel less 56 on either
    /// side, or 888.
    /// </summary>
    const int Columns = 3;
    const float TileWidth = 268;
    const float TileHeight = 310;
    const float Gap = 16;
    const float AboveGrid = 130;
    const float BelowGrid = 210;
    const float GridPadding = 40;

    // A part of the next row shows that there is more to scroll to.
    const float MostRows = 3.5f;
    /// <summary>
    /// Replaces the tile's own default speed of 10.
    /// </summary>
    const float CoinSpeed = 26;

    public static PopupCollectionViewBehaviour Build(Node popups, CollectiblesManager manager)
    {
        var frame = PopupFrame.Create(popups, "Collection items", width: 1000);
        frame.Panel.At(0, -50);
        var tiles = Ui.ScrollGrid(Columns, TileWidth, TileHeight, Gap).Named("Items").Stretched(0, 4, 0, 4);
        frame.Add(Ui.Well().Stretched(56, AboveGrid, 56, BelowGrid).Holding(tiles));

        var prize = Ui.Heading("", 62).AlignLeft().Wide(140).Docked(Anchor.Right, 250);
        // The coin and the prize are held by this label, since the popup switches only the label
        // when a collection is complete.
        var notCompleted = Ui.Heading("Find them all to win", 48).AlignRight().Wide(520).At(Anchor.Bottom, -110, 136)
            .Holding(Ui.Icon(Icons.Coin, 84).Docked(Anchor.Right, 102), prize);
        var completed = Ui.Heading("Collection complete!", 54).Wide(600).At(Anchor.Bottom, 50, 136)
            .Holding(Ui.Icon(Icons.Trophy, 100).Docked(Anchor.Left, -100));

        return frame.Popup(new PopupCollectionViewBehaviour
        {
            CollectiblesManager = manager,
            Frame = frame,
            Tiles = tiles,
            TileTemplate = Tile,
            HeightFor = HeightFor,
            TextRewardNotCompleted = frame.Add(notCompleted),
            TextRewardNotCompletedGold = prize,
            TextRewardCompleted = frame.Add(completed),
        });
    }

    /// <summary>
    /// Seven items take 3 rows: 130 + 3 * 326 + 40 + 210 = 1358. Twelve would take 4, which the
    /// limit cuts to 3.5, giving 1521, and the rest is reached by scrolling. The cast matters, as
    /// whole-number division would drop a row that is only partly filled.
    /// </summary>
    static float HeightFor(int items)
    {
        float rows = Math.Min(MostRows, MathF.Ceiling((float)items / Columns));
        return AboveGrid + rows * (TileHeight + Gap) + GridPadding + BelowGrid;
    }

    static PopupCollectionViewButtonBehaviour Tile()
    {
        var preview = Ui.Preview(200).At(Anchor.Top, 0, -108);
        var banner = Ui.Rounded(Color.White).Stretched();
        var name = Ui.Caption("", 34).Wrapping().Stretched(10, 2, 10, 2);
        var padlock = Ui.Icon(Icons.Lock, 70).At(Anchor.TopRight, -44, -46);
        var gift = Ui.Layer("Gift").Holding(
            Ui.Glow(190).At(Anchor.TopRight, -56, -56),
            Ui.Icon(Icons.Gift, 110).At(Anchor.TopRight, -56, -56).Also(new Shake(period: 1.2f)));
        // The grey plate is what shows behind the name of a locked item; the coloured banner lies
        // on it and is shown once the item is unlocked.
        var plate = Ui.Rounded(Palette.Disabled.Base).Across(Anchor.Bottom, 80, y: 24, margin: 10);

        var tile = Ui.Card().Named("Item").Holding(preview, plate.Holding(banner, name), padlock, gift).Node.Add(
            new PopupCollectionViewButtonBehaviour
            {
                image = preview,
                itemName = name,
                LockedImage = padlock.Node,
                Baner = banner,
                Gift = gift.Node,
                CoinsAnimationSpeed = CoinSpeed,
            });
        // The click can only be joined up here, because its handler belongs to the behaviour,
        // which itself needs the gift.
        Ui.Pressable(gift).OnClick(tile.OnPresentCliked);
        return tile;
    }
}
