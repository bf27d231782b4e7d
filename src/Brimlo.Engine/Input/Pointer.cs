using System.Numerics;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Input;

/// <summary>The mouse or the first finger, as it stands in this frame.</summary>
public static class Pointer
{
    /// <summary>In the game's screen coordinates, with the origin at the lower left.</summary>
    public static Vector2 Position => Stage.Current.Input.Position;

    /// <summary>True from the frame of a press to the frame before its release.</summary>
    public static bool IsDown => Stage.Current.Input.IsDown;

    public static bool WasPressed => Stage.Current.Input.WasPressed;
    public static bool WasReleased => Stage.Current.Input.WasReleased;

    /// <summary>How many fingers are on the screen; 0 with a mouse.</summary>
    public static int TouchCount => Stage.Current.Input.TouchCount;

    /// <summary>The id of the first finger, or -1 while there is none.</summary>
    public static int FingerId => Stage.Current.Input.FingerId;

    /// <summary>Notches turned in this frame; away from the user is positive.</summary>
    public static float Wheel => Stage.Current.Input.Wheel;
}
