/*
 * Lays out the reward cards of an opened chest and hands them to PopupReward. BuildTiles takes the
 * frame shared by the prize popups, numbers the cards from 1, sets them in three rows and wires
 * the claim button to ClaimAll. Tile builds one card with its back showing and its front hidden,
 * and passes the parts that vary with the reward to a RewardTile, whose Reveal answers a tap on
 * the card.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Widgets;

namespace Brimlo.Game.Meta.Chests;

// The rewards of an open chest: a card for each, face down, in rows of two, three and two.
public static partial class ChestLayout
{
    const float TileWidth = 300;
    const float TileHeight = 350;
    /// <summary>
    /// The widest row holds three cards, 3 * 300 + 2 * 34 = 968 across. The rows themselves lie 20
    /// further apart, at 54, so three of them stand 3 * 350 + 2 * 54 = 1158 high.
    /// </summary>
    const float TileGap = 34;

    public static PopupReward BuildTiles(Node popups)
    {
        var frame = PrizeFrame(popups, "Reward tiles", titleSize: 76, out var glow);
        frame.Add(Ui.Glow(1900).Tinted(Palette.Special.Base.WithAlpha(0.7f)));
        frame.Add(Ui.Rays(1700).Tinted(Palette.Special.Light.WithAlpha(0.7f)));
        frame.Add(Ui.Title("Your rewards!", 104).Wide(960).At(0, 760));

        RewardTile[] tiles = [.. Enumerable.Range(1, PopupReward.MostTiles).Select(Tile)];
        // The middle range throws with fewer than five cards, and the last row takes whatever is
        // left, so MostTiles and these ranges must change together.
        Row[] rows = [Ui.Row(TileGap, tiles[..2]), Ui.Row(TileGap, tiles[2..5]), Ui.Row(TileGap, tiles[5..])];
        frame.Add(Ui.Column(TileGap + 20, rows).At(0, 10));

        var claim = ProceedButton(frame, "Claim rewards");
        var popup = frame.Popup(new PopupReward
        {
            _bgGlow = glow,
            _rewardTiles = tiles,
            _rewardTileRows = [.. rows.Select(row => row.Node)],
            ClaimButton = claim,
            Hint = frame.Add(Ui.Caption("Tap a card to turn it over", 44).Tinted(Palette.Highlight).At(0, 650)),
        }, claim);
        claim.OnClick(popup.ClaimAll);
        return popup;
    }

    static RewardTile Tile(int number)
    {
        var back = Ui.Image(Picture.Named("rewards/tile-back")).Stretched();
        var border = Ui.Rounded(Color.White).Stretched(6);
        var picture = Ui.Image(null).Sized(170).At(0, 46);
        var preview = Ui.Preview(220).At(0, 46);
        var caption = Ui.Heading("", 38).Wrapping().Sized(250, 76).At(0, -92);
        var chipText = Ui.Caption("", 46).Stretched(16, 0, 16, 0);
        var chip = Ui.Pill(Color.White).Stretched(5).Holding(chipText);
        // The cream starts 20 in and the border 6 in, which leaves a rim of 14 where the border's
        // gradient shows.
        var front = Ui.Rounded(Palette.Ink).Stretched().Hidden().Holding(
            border,
            Ui.Rounded(Palette.Cream).Stretched(20),
            Ui.Disc(Palette.Sand.Base, 204).At(0, 46),
            picture,
            preview,
            caption,
            Ui.Pill(Palette.Ink).Sized(210, 78).At(Anchor.Bottom, 0, 4).Holding(chip));

        var confetti = Confetti.Create(count: 10, reach: 270);
        var card = Ui.Box("Card").Sized(TileWidth, TileHeight).Holding(back, front);
        // The confetti is the card's sibling, so turning the card does not turn it, while moving
        // the hovering box carries both.
        var hovering = Ui.Box("Hovering").Holding(card, confetti);
        var tile = Widget.Create($"Reward tile {number}", new RewardTile
        {
            _animRoot = hovering.Node,
            _animator = card.Node.Add(new TileFlip { Back = back.Node, Front = front.Node, Confetti = confetti }),
            _gradientEffect = border.Node.Add(new VertexGradient()),
            _tileRewardImage = picture,
            TileReward = preview,
            _chip = chip,
            _chipText = chipText,
            Caption = caption,
        }).Sized(TileWidth, TileHeight).Holding(hovering);
        card.Named($"Reward card {number}").Node.Add(new Button()).OnClick(tile.Reveal);
        return tile;
    }
}
