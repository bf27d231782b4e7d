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

    public List<Vector2> Points() => [.. ShortcutTapPositions.Select(point => new Vector2(point[0], point[1]))];
}
