/*
 * Gives children the cell size before their own layout runs, then sizes the block from their count
 * and places each by its index.
 */
using System.Numerics;

namespace Brimlo.Engine.UI;

/// <summary>Children of one size in rows, filled from the upper left; a short last row is aligned by itself.</summary>
public sealed class Grid : Layout
{
    public int Columns { get; set => Change(ref field, Math.Max(1, value)); } = 1;
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100, 100);

    Vector2 Pitch => CellSize + new Vector2(Spacing);

    private protected override void Prepare(Element item) => Impose(item, Hug.Both, CellSize);

    /// <summary>
    /// Rounds the rows up: 7 items in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    private protected override Vector2 Measure(List<Element> items) =>
        Extent(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);

    private protected override void Arrange(List<Element> items, Vector2 block)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            float rowWidth = Extent(Math.Min(Columns, items.Count - row * Columns), 1).X;
            var cell = new Vector2(column, row) * Pitch;
            // Sides that hug their content keep their own size, so the item is centred in its
            // cell.
            Put(items[i], Aligned(block with { X = rowWidth }) + cell + (CellSize - items[i].Rect.Size) / 2);
        }
    }

    /// <summary>
    /// No gap follows the last cell; the clamp stops an empty grid measuring minus the spacing.
    /// </summary>
    Vector2 Extent(int columns, int rows) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, rows) * Pitch - new Vector2(Spacing));
}
