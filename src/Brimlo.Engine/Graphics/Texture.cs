namespace Brimlo.Engine.Graphics;

/// <summary>A picture that can be drawn. Texture coordinates run from (0, 0) at its upper left to (1, 1).</summary>
public abstract class Texture(int width, int height)
{
    /// <summary>For debugging.</summary>
    public string Name { get; init; } = "";

    public int Width { get; } = width;
    public int Height { get; } = height;
}

/// <summary>A texture in memory: premultiplied RGBA bytes, top row first.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    // Pictures may be painted into it on any thread while the renderer uploads it.
    readonly Lock changes = new();
    int firstChangedRow;
    int endOfChangedRows;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Tells the renderer that these rows have been written.</summary>
    public void MarkChanged(int firstRow, int rowCount)
    {
        lock (changes)
        {
            firstChangedRow = endOfChangedRows == 0 ? firstRow : Math.Min(firstChangedRow, firstRow);
            endOfChangedRows = Math.Max(endOfChangedRows, firstRow + rowCount);
        }
    }

    /// <summary>The rows written since the last call; the renderer uploads them.</summary>
    public (int FirstRow, int RowCount) TakeChanges()
    {
        lock (changes)
        {
            var taken = (firstChangedRow, endOfChangedRows - firstChangedRow);
            firstChangedRow = endOfChangedRows = 0;
            return taken;
        }
    }
}
