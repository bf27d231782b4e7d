/*
 * Builds the pictures of a pack in two steps. The constructor lays out the cells but leaves the
 * coins and the paired amounts blank; Sell then hands those labels to a new IAPContainer, which
 * writes the numbers on its first run. Without Sell the pictures would stay empty and the button
 * would do nothing.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Store;

/// <summary>Pictures of what a bundle or an offer holds: its coins, and a row with everything else.</summary>
sealed class ItemContents
{
    readonly IAPData data;
    readonly GoodsPair bonuses, boosters;

    public ItemContents(IAPData data)
    {
        this.data = data;
        Coins = Ui.Title("", 68).Tinted(Palette.Highlight).Wide(270);
        Goods = Ui.Row(10);
        // Ad removal and unlimited tokens get a cell only if the item has them, as their captions
        // are final here and nothing hides them later.
        if (data.HideIfNoAdsIsBought) Goods.Add(Cell(Icons.NoAds, Ui.Caption("No ads", 36)));
        bonuses = Pair(Icons.Hint, Icons.Freeze);
        boosters = Pair(Icons.Magnet, Icons.Time);
        if (data._unlimitedTokensHours > 0)
            Goods.Add(Cell(Icons.HeartUnlimited, Ui.Caption($"{data._unlimitedTokensHours}h")));
    }

    public Label Coins { get; }
    public Row Goods { get; }

    /// <summary>Makes a widget the store item that fills these pictures and is bought with that button.</summary>
    public IAPContainer Sell(Component holder, ToyButton buy, params Label[] countdowns)
    {
        var item = holder.Node.Add(new IAPContainer
        {
            Data = data,
            TextPrice = buy.Label,
            TextReward = Coins,
            BonusContainer = bonuses,
            BoosterContainer = boosters,
            TextsTime = countdowns,
        });
        buy.OnClick(item.BuyIAP);
        return item;
    }

    static Element Cell(Picture icon, Label amount) =>
        Ui.Box("Goods").Sized(124, 180).Holding(Ui.Icon(icon, 118).At(0, 26), amount.Wide(134).At(0, -60));

    GoodsPair Pair(Picture firstIcon, Picture secondIcon)
    {
        var (first, second) = (Ui.Caption(), Ui.Caption());
        // Both cells sit in a row of their own, so that GoodsPair.Show can hide them together: 3
        // writes "3" on both, 0 removes the pair.
        var holder = Goods.Add(Ui.Row(10, Cell(firstIcon, first), Cell(secondIcon, second)));
        return new GoodsPair(holder.Node, first, second);
    }
}
