using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

/// <summary>Tabs of equal width in a dark well, one of them raised.</summary>
public sealed class TabStrip : Widget
{
    readonly List<Image> tabs = [];

    /// <summary>The raised tab. Setting it does not raise <see cref="Changed"/>.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < tabs.Count; i++) tabs[i].Alpha = i == value ? 1 : 0;
        }
    }

    /// <summary>Raised when the player chooses another tab.</summary>
    public event Action<int>? Changed;

    internal static TabStrip Create(string[] names)
    {
        var strip = Ui.Well(Palette.Night).Named("Tabs").Sized(960, 132).Node.Add(new TabStrip());
        foreach (var (index, name) in names.Index())
        {
            var tab = Ui.Card(Palette.Gold).Named(name).Holding(Ui.Caption(name, 48).Stretched(20, 4, 20, 16));
            tab.Element.Span(
                new Vector2((float)index / names.Length, 0), new Vector2((index + 1f) / names.Length, 1),
                new Insets(8, 10, 8, 4));
            strip.Add(Ui.Pressable(tab).OnClick(() => strip.Choose(index)));
            strip.tabs.Add(tab);
        }
        strip.Selected = 0;
        return strip;
    }

    void Choose(int index)
    {
        if (index == Selected) return;
        Selected = index;
        Changed?.Invoke(index);
    }
}
