/*
 * Assembles the booster picker: a tile for the magnet, a tile for the time booster and a button
 * that starts the level. The tiles are built first because PopupBoosters needs them, and the click
 * handlers come last because they call the popup. Each tile's parts go to a BoosterSlot, which
 * later shows the state that PopupBoosters gives it.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.BoosterShop;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Meta.Boosters;

static class BoosterPickerLayout
{
    /// <summary>
    /// A booster opens on its level itself: the magnet is locked at level 14 and open at 15.
    /// </summary>
    const int MagnetLevel = 15;
    const int TimeLevel = 20;

    // Grey plastic, which takes the colour of a booster's state.
    static readonly Tone Tintable = new(0xFFFFFF, 0xF2F2F2, 0xC4C4C4, 0x5A5A5A);

    public static PopupBoosters Build(Node parent, PopupShop shop)
    {
        var frame = PopupFrame.Create(parent, "Booster picker", height: 1000);
        frame.Add(Ui.Heading("Select boosters", 58).At(0, 310));
        var well = frame.Add(Ui.Well().Sized(780, 450).At(0, 30));
        BoosterSlot[] slots =
        [
            well.Add(Slot("Magnet", "Clears 10 pairs", EnumGamestatTypeStd.BoosterMagnet, Icons.Magnet, MagnetLevel))
                .At(-185, 35),
            well.Add(Slot("Time", "60 extra seconds", EnumGamestatTypeStd.BoosterTime, Icons.Time, TimeLevel))
                .At(185, 35),
        ];
        var play = frame.Add(Ui.Button(Palette.Go).Named("Start level").Sized(600, 175).FontSize(80).At(0, -325));
        play.Also(new Pulse(0.025f)).Label.WithSprites(Icons.Play);

        var popup = frame.Popup(
            new PopupBoosters { Slots = slots, _buttonExit = frame.Close.Node, _popupShop = shop }, play);
        // SelectBooster looks the slot up by this index, so the order of the tiles above is the
        // order it works with.
        foreach (var (index, slot) in slots.Index()) Ui.Pressable(slot).OnClick(() => popup.SelectBooster(index));
        // No choice is passed on, as SelectBooster has already stored it in the preferences.
        play.OnClick(() => popup._popUp.Dismiss(true));
        return popup;
    }

    /// <summary>
    /// One firstLevel feeds both the lock rule and the tag's text, so the two cannot disagree.
    /// </summary>
    static BoosterSlot Slot(string name, string effect, EnumGamestatTypeStd type, Picture sprite, int firstLevel)
    {
        var tile = Ui.Card().Named($"{name} booster").Sized(280, 290);
        var mark = tile.Add(Ui.Card(Palette.Go).Named("Selected").Stretched().Hidden())
            .Holding(Ui.Glow(270).At(0, 8), Ui.Icon(Icons.Tick, 96).At(Anchor.TopLeft, 16, -16).Also(new PopIn()));
        tile.Add(Ui.Heading(effect, 38).Wide(350).At(Anchor.Bottom, 0, -56));
        return tile.Node.Add(new BoosterSlot
        {
            Type = type,
            FirstLevel = firstLevel,
            Sprite = sprite,
            SelectionMark = mark.Node,
            Icon = tile.Add(Ui.Icon(sprite, 190).At(0, 12)),
            UnlockLevelText = tile.Add(Ui.Tag($"Level {firstLevel}", Palette.Night).At(Anchor.Bottom, 0, 22)).Node,
            Badge = tile.Add(Badge().At(Anchor.TopRight, -14, -14)),
        });
    }

    static Plate Badge()
    {
        var badge = Ui.Badge("", Tintable).Sized(100, 92);
        badge.Label.FontSize(54).Outlined(Palette.Ink);
        // Show fades from the badge's current colour, so starting clear makes the first colour
        // fade in from nothing.
        badge.Image.Tinted(Color.Clear);
        return badge;
    }
}
