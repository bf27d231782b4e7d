using Brimlo.Engine.Content;

namespace Brimlo.Game.DevTools.Admin;

/// <summary>The build's settings of the tap shortcut.</summary>
public sealed record AdminSettings
{
    public const string File = "settings/admin.json";

    /// <summary>Longest pause between two taps, in seconds of game time.</summary>
    public float MaxTimeBetweenShortcutTaps { get; init; }

    /// <summary>The points to tap, as [x, y] shares of the screen from its lower left.</summary>
    public List<float[]> ShortcutTapPositions { get; init; } = [];

    /// <summary>Whether the floating button shows when the panel is allowed.</summary>
    public bool ShowAdminButton { get; init; }

    /// <summary>The points to tap, each checked.</summary>
    /// <exception cref="ContentException">A point is not two shares of the screen, or the pause is negative.</exception>
    public List<Vector2> Points()
    {
        if (MaxTimeBetweenShortcutTaps < 0)
            throw new ContentException(File, "maxTimeBetweenShortcutTaps", "a pause cannot be negative.");
        return [.. ShortcutTapPositions.Select(Point)];
    }

    static Vector2 Point(float[] point, int index) => point is [>= 0 and <= 1, >= 0 and <= 1]
        ? new Vector2(point[0], point[1])
        : throw new ContentException(
            File, $"shortcutTapPositions[{index}]", "a point is two shares of the screen, each from 0 to 1.");
}
