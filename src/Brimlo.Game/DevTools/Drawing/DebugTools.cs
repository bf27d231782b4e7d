namespace Brimlo.Game.DevTools.Drawing;

public enum AssetStyle { None, Warning, Error }

/// <summary>The developers' toolbox: tagged log lines, drawings, an asset check and readable sizes.</summary>
public static partial class DebugTools
{
    public const float OneKb = 1024;
    public const float OneMb = 1024 * OneKb;
    public const float OneGb = 1024 * OneMb;
    public const float OneTb = 1024 * OneGb;

    static readonly (float Size, string Name)[] Units = [(OneTb, "Tb"), (OneGb, "Gb"), (OneMb, "Mb"), (OneKb, "Kb")];
    static readonly RunStatic<bool> debugPathfinding = new(), debugSaveLoad = new(), debugSequences = new();
    static readonly RunStatic<bool> debugTracking = new(), showAllTrackEvent = new();

    // Switches for a developer's own checks; the tools here draw and log whatever they say.
    public static bool isDebugPathfinding { get => debugPathfinding.Value; set => debugPathfinding.Value = value; }
    public static bool isDebugSaveLoad { get => debugSaveLoad.Value; set => debugSaveLoad.Value = value; }
    public static bool isDebugSequences { get => debugSequences.Value; set => debugSequences.Value = value; }
    public static bool isDebugTracking { get => debugTracking.Value; set => debugTracking.Value = value; }
    public static bool isShowAllTrackEvent { get => showAllTrackEvent.Value; set => showAllTrackEvent.Value = value; }

    public static void LogPathfinding(string text) => Log.Info("Pathfinding: " + text);
    public static void LogSaveLoad(string text) => Log.Info("SaveLoad: " + text);
    public static void LogSequence(string text) => Log.Info("Sequence: " + text);
    public static void LogTracking(string text) => Log.Info("Tracking: " + text);

    /// <summary>Reports a fault of an asset; <paramref name="condition"/> is true when the fault is there.</summary>
    public static void Assert(bool condition, string text, AssetStyle assetType)
    {
        if (!condition || assetType == AssetStyle.None) return;
        Log.Info((assetType == AssetStyle.Error ? "ASSET ERROR " : "ASSET WARNING ") + text);
    }

    /// <summary>In the largest unit of which there is more than one, with the exact count after it.</summary>
    public static string byteToPrettySize(double nbBytes)
    {
        var (size, name) = Units.FirstOrDefault(unit => InUnitsOf(unit.Size) > 1, (1, "B"));
        return $"{InUnitsOf(size)}{name} ({nbBytes:0.###############} bytes)";

        float InUnitsOf(float unit) => MathF.Round((float)nbBytes / unit, MidpointRounding.ToEven);
    }
}
