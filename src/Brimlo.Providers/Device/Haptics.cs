using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;

namespace Brimlo.Providers.Device;

public enum HapticPattern { LightImpact, SoftImpact, HeavyImpact, Success }

/// <summary>Vibration. A desktop has no motor, so each pulse becomes a line in the log.</summary>
public static class Haptics
{
    static readonly RunStatic<bool> isOff = new();

    public static bool IsEnabled
    {
        get => !isOff.Value;
        set => isOff.Value = !value;
    }

    public static void Play(HapticPattern pattern)
    {
        if (IsEnabled) Log.Info("[Haptics] " + pattern);
    }
}
