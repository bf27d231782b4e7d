using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Store;

/// <summary>The two bonuses, or the two boosters, on a store item. They always come in equal numbers.</summary>
public sealed record GoodsPair(Node Holder, Label First, Label Second)
{
    public void Show(int count)
    {
        Holder.SetActive(count > 0);
        First.Text = Second.Text = $"{count}";
    }
}
