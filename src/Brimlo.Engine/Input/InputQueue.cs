using System.Numerics;

namespace Brimlo.Engine.Input;

/// <summary>
/// Where a window or a script puts input. Presses, releases and keys are handed to the game one per frame and in
/// order, so that none is lost however quickly they come. Positions are in the game's screen coordinates.
/// </summary>
public sealed class InputQueue
{
    readonly Queue<Event> events = new();

    enum Kind { Move, Press, Release, Touches, Wheel, Key, Text }

    /// <summary>Whether everything queued has been handed over.</summary>
    public bool IsEmpty => events.Count == 0;

    internal Vector2 Position { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool WasPressed { get; private set; }
    internal bool WasReleased { get; private set; }
    internal int TouchCount { get; private set; }

    internal int FingerId { get; private set; } = -1;

    internal float Wheel { get; private set; }
    internal Key PressedKey { get; private set; }
    internal string Typed { get; private set; } = "";

    public void Move(Vector2 position) => events.Enqueue(new Event(Kind.Move, position));
    public void Press(Vector2 position) => events.Enqueue(new Event(Kind.Press, position));
    public void Release(Vector2 position) => events.Enqueue(new Event(Kind.Release, position));

    /// <summary>Tells how many fingers are down. Queue it before the press or release that it belongs to.</summary>
    public void SetTouches(int count, int firstFingerId = 0) =>
        events.Enqueue(new Event(Kind.Touches, new Vector2(count, count > 0 ? firstFingerId : -1)));

    /// <summary>Turns the wheel by so many notches; away from the user is positive.</summary>
    public void TurnWheel(float notches) => events.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key) => events.Enqueue(new Event(Kind.Key, Key: key));
    public void Type(string text) => events.Enqueue(new Event(Kind.Text, Text: text));

    internal void BeginFrame()
    {
        (WasPressed, WasReleased, Wheel, PressedKey, Typed) = (false, false, 0, Key.None, "");
        while (events.TryDequeue(out var next) && !Apply(next)) { }
    }

    /// <summary>Applies an event and tells whether it must have the frame to itself.</summary>
    bool Apply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Touches:
                (TouchCount, FingerId) = ((int)next.Vector.X, (int)next.Vector.Y);
                return false;
            case Kind.Wheel:
                Wheel += next.Vector.Y;
                return false;
            case Kind.Key:
                PressedKey = next.Key;
                return true;
            case Kind.Text:
                Typed = next.Text;
                return true;
            default:
                Position = next.Vector;
                WasPressed = next.Kind == Kind.Press && !IsDown;
                WasReleased = next.Kind == Kind.Release && IsDown;
                IsDown = (IsDown || WasPressed) && !WasReleased;
                return WasPressed || WasReleased;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Vector = default, Key Key = Key.None, string Text = "");
}
