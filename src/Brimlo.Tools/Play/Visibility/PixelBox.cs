/*
 * Does the arithmetic of pixel rectangles whose edges are all inclusive, so 0 to 9 is 10 wide and
 * equal edges hold one pixel.
 */
namespace Brimlo.Tools.Play.Visibility;

/// <summary>A rectangle of whole pixels, its right and bottom included.</summary>
readonly record struct PixelBox(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left + 1;
    public int Height => Bottom - Top + 1;
    public bool IsEmpty => Right < Left || Bottom < Top;

    /// <summary>
    /// Boxes that do not meet give crossed edges: 0 to 3 within 5 to 8 is 5 to 3, which IsEmpty
    /// reports.
    /// </summary>
    public PixelBox Within(PixelBox other) => new(
        Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right),
        Math.Min(Bottom, other.Bottom));

    public PixelBox Around(PixelBox other) => new(
        Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right),
        Math.Max(Bottom, other.Bottom));

    public PixelBox Grown(int across, int down) => new(Left - across, Top - down, Right + across, Bottom + down);
}
