using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Widgets;

public static partial class Ui
{
    /// <summary>Children side by side; it is as large as they are.</summary>
    public static Row Row(float spacing = 24, params IEnumerable<Component> children) =>
        Widget.Create("Row", new Row { Spacing = spacing, Hug = Hug.Both }).Holding(children);

    /// <summary>Children one below the other; it is as large as they are.</summary>
    public static Column Column(float spacing = 24, params IEnumerable<Component> children) =>
        Widget.Create("Column", new Column { Spacing = spacing, Hug = Hug.Both }).Holding(children);

    /// <summary>Children in cells of one size; it is as large as they are.</summary>
    public static Grid Grid(int columns, float cellWidth, float cellHeight, float spacing = 24) => Widget.Create(
        "Grid",
        new Grid { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = spacing, Hug = Hug.Both });

    /// <summary>Scrolls rows up and down, each made as wide as the list. Add them to its <c>Content</c>.</summary>
    public static ScrollView List(float spacing = 16, float padding = 20) => Scrolling(
        new Column { Spacing = spacing, Padding = padding, StretchesChildren = true, Hug = Hug.Height });

    /// <summary>Scrolls a grid up and down. Add the cells to its <c>Content</c>.</summary>
    public static ScrollView ScrollGrid(int columns, float cellWidth, float cellHeight, float spacing = 24) =>
        Scrolling(new Grid
        {
            Columns = columns,
            CellSize = new(cellWidth, cellHeight),
            Spacing = spacing,
            Padding = 20,
            Hug = Hug.Height,
        });

    /// <summary>Scrolls children sideways. Add them to its <c>Content</c>.</summary>
    public static ScrollView Shelf(float spacing = 24)
    {
        var row = Widget.Create("Content", new Row { Spacing = spacing, Padding = 20, Hug = Hug.Both })
            .Docked(Anchor.Left);
        return Widget.Create("Shelf", new ScrollView(row.Element, horizontal: true))
            .Sized(760, 300).Also(new Mask()).Holding(row);
    }

    static ScrollView Scrolling(Layout layout)
    {
        var content = Widget.Create("Content", layout).Across(Anchor.Top, 0);
        return Widget.Create("List", new ScrollView(content.Element)).Sized(780, 600).Also(new Mask()).Holding(content);
    }
}
