/*
 * Keeps a set of directions as bits in one field, which typed letters or calls to Toggle change
 * and Display logs.
 */
using System.Globalization;
using Brimlo.Engine.Input;
using Brimlo.Game.Core.Annotations;

namespace Brimlo.Game.DevTools.Samples.Components;

/// <summary>
/// Each value is its own power of two, so members combine without overlapping.
/// </summary>
[Flags]
public enum eDirection { north = 1, south = 2, east = 4, west = 8 }

/// <summary>Toggles the members of a flag set from the keyboard (N, S, E, W) and prints them (A).</summary>
public sealed class SampleEnumFlag : Component
{
    [EnumFlags] public eDirection direction;

    /// <summary>
    /// With north and south set (3), toggling south leaves 1, and toggling it again gives 3.
    /// </summary>
    public void Toggle(eDirection dir) => direction = (direction & dir) != 0 ? direction & ~dir : direction | dir;

    public void Display()
    {
        // Binary without leading zeros: north and east together (5) print as 101.
        Log.Info(Convert.ToString((int)direction, 2));
        Log.Info(direction == 0 ? "0" : direction.ToString());
        foreach (var flag in new[] { eDirection.north, eDirection.south, eDirection.east, eDirection.west })
        {
            if (direction.HasFlag(flag)) Log.Info($"{flag} is set");
        }
    }

    protected override void OnFrame()
    {
        string typed = Keyboard.Typed.ToLower(CultureInfo.InvariantCulture);
        // Printing comes first, so letters typed in the same frame don't show in it yet.
        if (typed.Contains('a')) Display();
        if (typed.Contains('s')) Toggle(eDirection.south);
        if (typed.Contains('e')) Toggle(eDirection.east);
        if (typed.Contains('w')) Toggle(eDirection.west);
        if (typed.Contains('n')) Toggle(eDirection.north);
    }
}
