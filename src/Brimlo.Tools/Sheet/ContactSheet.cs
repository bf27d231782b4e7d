/*
 * Draws cells onto one new bitmap, row by row from the upper left, for the sheets of SheetWriter
 * and ThemeSheet. The first cell sets the step of the whole grid, so the cells of one call need
 * pictures of one size. The bitmaps passed in remain the caller's to dispose of, and so does the
 * sheet returned.
 */
using Brimlo.Engine.Graphics;
using SkiaSharp;

namespace Brimlo.Tools.Sheet;

/// <summary>One cell of a contact sheet: a large picture, small ones beside it, and a caption.</summary>
sealed record SheetCell(string Caption, SKBitmap Picture, params SKBitmap[] Beside);

/// <summary>Lays cells out in a grid.</summary>
static class ContactSheet
{
    const int CaptionHeight = 28, CaptionSize = 17, Gap = 4;

    static readonly SKColor Paper = new(0x22, 0x26, 0x30);

    public static SKBitmap Compose(IReadOnlyList<SheetCell> cells, int columns)
    {
        // Fewer cells than columns make a narrower sheet; an empty list fails at cells[0] below.
        columns = Math.Min(columns, cells.Count);
        var width = cells[0].Picture.Width + (cells[0].Beside.FirstOrDefault()?.Width ?? 0) + Gap;
        var height = cells[0].Picture.Height + CaptionHeight;
        // The division rounds the rows up: 9 cells in 4 columns give (9 + 3) / 4 = 3 rows.
        var sheet = new SKBitmap(columns * width, (cells.Count + columns - 1) / columns * height);
        using var canvas = new SKCanvas(sheet);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, cell) in cells.Index())
        {
            canvas.ResetMatrix();
            canvas.Translate(index % columns * width, index / columns * height);
            canvas.DrawBitmap(cell.Picture, 0, 0, SKSamplingOptions.Default);
            foreach (var (row, small) in cell.Beside.Index())
                canvas.DrawBitmap(small, cell.Picture.Width, row * small.Height, SKSamplingOptions.Default);
            canvas.Translate(Gap * 2, cell.Picture.Height + CaptionSize + 2);
            using var caption = Typeface.Bold.Outline(cell.Caption, CaptionSize);
            canvas.DrawPath(caption, ink);
        }
        return sheet;
    }
}
