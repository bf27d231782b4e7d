using Brimlo.Providers.Device;

namespace Brimlo.Game.Services.BaseKit;

/// <summary>Makes the device manager from what the system says.</summary>
public static class DeviceModule
{
    public static DeviceManager ProvideDeviceManager() =>
        new DeviceManagerImpl(ProvideDeviceType(), ProvideDeviceCountry());

    public static string ProvideDeviceType() => DeviceFacts.Model;

    public static string ProvideDeviceCountry() => GetLocaleCode();

    /// <summary>The locale's country in upper case, or the empty text.</summary>
    public static string GetLocaleCode() => Stage.Current.Platform.Country.ToUpperInvariant();
}
