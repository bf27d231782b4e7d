using System.Numerics;
using Brimlo.Engine.Graphics;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// Where the game's screen lies in a window: as large as fits, in the middle. All sizes are in pixels.
/// </summary>
public readonly record struct ScreenFit(int WindowWidth, int WindowHeight)
{
    public float PixelsPerUnit =>
        Math.Min((float)WindowWidth / GameScreen.Width, (float)WindowHeight / GameScreen.Height);

    public int Width => Math.Max(1, (int)MathF.Round(GameScreen.Width * PixelsPerUnit));
    public int Height => Math.Max(1, (int)MathF.Round(GameScreen.Height * PixelsPerUnit));
    public int Left => (WindowWidth - Width) / 2;
    public int Bottom => (WindowHeight - Height) / 2;

    /// <summary>Takes a pixel of the window, counted from its upper left, to the game's screen coordinates.</summary>
    public Vector2 ToScreen(Vector2 pixel) =>
        new Vector2((pixel.X - Left) / Width, (WindowHeight - pixel.Y - Bottom) / Height) * GameScreen.Size;
}
