using System.Numerics;

namespace Brimlo.Engine.UI;

/// <summary>Children side by side, from left to right.</summary>
public sealed class Row() : LineLayout(axis: 0);

/// <summary>Children one below the other.</summary>
public sealed class Column() : LineLayout(axis: 1);

/// <summary>What a row and a column have in common.</summary>
public abstract class LineLayout : Layout
{
    readonly int axis;

    private protected LineLayout(int axis) => this.axis = axis;

    /// <summary>Whether the children are made as tall as the row, or as wide as the column.</summary>
    public bool StretchesChildren { get; set => Change(ref field, value); }

    private protected override void Prepare(Element item)
    {
        if (StretchesChildren) Impose(item, axis == 0 ? Hug.Height : Hug.Width, Room);
    }

    private protected override Vector2 Measure(List<Element> items)
    {
        var block = Vector2.Zero;
        block[axis] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            block[axis] += item.Rect.Size[axis];
            block[1 - axis] = Math.Max(block[1 - axis], item.Rect.Size[1 - axis]);
        }
        return block;
    }

    private protected override void Arrange(List<Element> items, Vector2 block)
    {
        float along = Aligned(block)[axis];
        foreach (var item in items)
        {
            Put(item, Aligned(item.Rect.Size).WithElement(axis, along));
            along += item.Rect.Size[axis] + Spacing;
        }
    }
}
