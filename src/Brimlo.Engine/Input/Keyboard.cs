using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Input;

/// <summary>The keys that the game tells apart. Characters arrive as <see cref="Keyboard.Typed"/>.</summary>
public enum Key { None, Escape, Return, Backspace, Delete, Tab, Space, Left, Right, Up, Down, Home, End }

/// <summary>What the keyboard did in this frame.</summary>
public static class Keyboard
{
    /// <summary>The key that went down or repeated, or <see cref="Key.None"/>.</summary>
    public static Key Pressed => Stage.Current.Input.PressedKey;

    /// <summary>The characters typed; empty when there are none.</summary>
    public static string Typed => Stage.Current.Input.Typed;

    public static bool WasPressed(Key key) => Pressed == key;
}
