namespace Brimlo.Game.Services.BaseKit;

/// <summary>What the program runs on. The name is the device type of the ad tracking.</summary>
public enum RuntimeType
{
    Android = 0,
    Ios = 1,
    Editor = 2,
    NotSupported = 3,
}

/// <summary>The store platform that the build is made for.</summary>
public enum DeviceTarget
{
    Android = 0,
    Ios = 1,
    NotSupported = 2,
}

/// <summary>The class of the screen's shape, whatever its orientation.</summary>
public enum ScreenRatio
{
    ratio_16_9 = 0,
    ratio_4_3 = 1,
    ratio_18_9 = 2,
}

/// <summary>Facts about the device.</summary>
public interface DeviceManager
{
    /// <summary>The upper-case two-letter code, or the empty text.</summary>
    string GetDeviceCountryCode();

    /// <summary>The country's English name; that of the United States when the code names no country.</summary>
    string GetDeviceCountryName();

    bool IsEditor();

    ScreenRatio GetScreenRatio();

    RuntimeType GetRuntimeType();

    DeviceTarget GetDeviceTarget();
}
