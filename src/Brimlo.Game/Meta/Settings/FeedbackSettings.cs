/*
 * Keeps two switches as 0 or 1 in the preferences and passes them on to the mixer and the haptics.
 * Setters go through Store, which has to write before it calls Apply, because Apply reads both
 * values back.
 */
using Brimlo.Engine.Audio;
using Brimlo.Engine.Storage;
using Brimlo.Providers.Device;

namespace Brimlo.Game.Meta.Settings;

/// <summary>The player's stored choice of sound and vibration. Setting either applies it.</summary>
public static class FeedbackSettings
{
    const string VolumeKey = "Volume";
    const string VibrationKey = "Vibration";

    public static bool IsSoundOn { get => IsOn(VolumeKey); set => Store(VolumeKey, value); }

    public static bool IsVibrationOn { get => IsOn(VibrationKey); set => Store(VibrationKey, value); }

    public static void Apply()
    {
        Mixer.Current.ListenerVolume = IsSoundOn ? 1 : 0;
        Haptics.IsEnabled = IsVibrationOn;
    }

    /// <summary>
    /// A key never stored counts as 1, so sound and vibration start switched on.
    /// </summary>
    static bool IsOn(string key) => Preferences.Current.GetInt(key, 1) == 1;

    static void Store(string key, bool on)
    {
        Preferences.Current.SetInt(key, on ? 1 : 0);
        Apply();
    }
}
