using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Tabs;

/// <summary>One tab of the bottom bar. Selected, its icon rises above its name; shut, it wears a padlock.</summary>
public sealed class TabButton : Button
{
    const float Speed = 5;
    const float Rise = 52;
    const float Growth = 0.3f;
    const float IconSize = 132;

    /// <summary>How far the selected tab's icon reaches above the middle of the tab, once it has risen.</summary>
    internal const float RaisedIconTop = Rise + IconSize * (1 + Growth) / 2;
    const float ShutSaturation = -0.8f;

    static readonly Curve Spring = Curve.Through((0, 0), (0.7f, 1.12f), (1, 1));

    readonly Label caption;
    readonly Image padlock;
    readonly HsvTint fading = new();
    float raised;

    TabButton(Element holder, string name, Picture picture)
    {
        Icon = holder.Add(Ui.Icon(picture, IconSize).Also(fading));
        caption = holder.Add(Ui.Caption(name, 42).Wide(290).At(0, -52).Hidden());
        padlock = Icon.Add(Ui.Icon(Icons.Lock, 62).At(Anchor.BottomRight, -10, 18).Hidden());
        StateChanged += ShowWhetherShut;
    }

    /// <summary>A badge put here moves with the icon.</summary>
    public Image Icon { get; }

    public bool Selected { get; set; }

    internal static TabButton Create(string name, Picture picture)
    {
        var holder = Ui.Box($"{name} tab");
        return holder.Node.Add(new TabButton(holder, name, picture));
    }

    /// <summary>Takes its pose at once.</summary>
    internal void Settle() => Pose(Selected ? 1 : 0);

    protected override void OnFrame()
    {
        float wanted = Selected ? 1 : 0;
        if (raised != wanted) Pose(MathX.MoveTowards(raised, wanted, Speed * Time.Delta));
    }

    void Pose(float share)
    {
        raised = share;
        float lift = Spring.Evaluate(share);
        Icon.At(0, Rise * lift).Scaled(1 + Growth * lift);
        caption.Shown(share > 0).Scaled(share);
    }

    void ShowWhetherShut()
    {
        padlock.Shown(!Interactable);
        fading.Saturation = Interactable ? 0 : ShutSaturation;
    }
}
