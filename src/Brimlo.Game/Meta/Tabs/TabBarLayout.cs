using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Tabs;

/// <summary>The bar along the bottom of the home screen.</summary>
public static class TabBarLayout
{
    public const float Height = 190;

    const float NarrowShare = 0.165f;
    const float SpacingShare = 0.005f;
    const float CameraStep = 3;
    const float Overhang = (Height - ButtonFooterManager.ButtonHeight) / 2;

    // How far the selected tab's card stands above the bar.
    const float Rise = 26;

    // The marker's middle above the bottom of the screen: whole, under the selected tab's name.
    const float MarkerLift = 13;

    /// <summary>How high above the bottom of the screen the selected tab reaches, its risen icon included.</summary>
    public static float RaisedTabTop { get; } =
        Height / 2 + Math.Max(ButtonFooterManager.ButtonHeight / 2 + Overhang + Rise, TabButton.RaisedIconTop);

    static readonly (string Name, Picture Icon, bool IsOnline)[] Tabs =
    [
        ("Store", Icons.Store, false),
        ("Collection", Icons.Collection, false),
        ("Home", Icons.Home, false),
        ("Team", Icons.Team, true),
        ("Ranking", Icons.Trophy, true),
    ];

    /// <param name="pages">One for each tab, from left to right.</param>
    public static ButtonFooterManager Build(Component parent, IReadOnlyList<Element> pages)
    {
        var bar = parent.Add(Ui.Box("Tab bar").Across(Anchor.Bottom, Height).Blocking()).Holding(
            Ui.Fill(Color.White).Also(new VerticalShade(Palette.Night.Base, Palette.Night.Lip)),
            Ui.Fill(Palette.Night.Line).Across(Anchor.Top, 7, y: 7),
            Ui.Fill(Palette.Night.Light).Across(Anchor.Top, 8));
        var row = bar.Add(Ui.Layer("Tabs").Also(new Row { Spacing = GameScreen.Width * SpacingShare }));
        var highlight = row.Add(Ui.Box("Highlight").At(Anchor.TopLeft, 0, 0).OutsideLayout())
            .Holding(Ui.Card(Palette.Neutral).Stretched(4, -Overhang - Rise, 4, -Overhang - 50));
        var marker = row.Add(Ui.Box("Marker").OutsideLayout())
            .Holding(Ui.Pill(Palette.Highlight).Sized(120, 18).At(0, -Height / 2 + MarkerLift));

        var buttons = Tabs.Select(tab => row.Add(TabButton.Create(tab.Name, tab.Icon))).ToList();
        var manager = row.Node.Add(new ButtonFooterManager
        {
            Buttons = buttons,
            Features = pages,
            MenuLocator = marker,
            SelectedCache = highlight,
            LocatorPositions = Steps(GameScreen.Width * (NarrowShare + SpacingShare)),
            LocatorPositionsCamera = Steps(CameraStep),
            _buttonSizeUnselected = NarrowShare,
            _buttonSpacing = SpacingShare,
        });
        foreach (var (index, button) in buttons.Index())
        {
            button.Add(Ui.Box("Reach").Stretched(0, -Overhang, 0, -Overhang).Blocking());
            button.Interactable = !Tabs[index].IsOnline;
            button.Clicked += () => manager.SelectButton(index);
            button.Refused += () => manager.SelectButton(index);
        }
        return manager;
    }

    static float[] Steps(float step) => [.. Tabs.Select((_, index) => (index - Tabs.Length / 2) * step)];
}
