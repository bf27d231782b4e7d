using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>The screen that the game sees, whatever the window's size. Its origin is at the lower left.</summary>
public static class GameScreen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
    public static Vector2 Center => Size / 2;
    public static Rect Rect => new(0, 0, Width, Height);
}
