/*
 * Answers questions about the device from the model and country given at construction, the current
 * screen size and fixed platform values.
 */
using System.Globalization;
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Services.BaseKit;

/// <summary>The desktop passes for the Android target, which the services' formats expect.</summary>
public sealed class DeviceManagerImpl(string deviceType, string deviceCountry) : DeviceManager
{
    const float LongestTabletRatio = 1.7f;
    const float ShortestTallRatio = 1.9f;
    const string FallbackCountryName = "United States";

    /// <summary>
    /// Dividing the longer side by the shorter makes orientation irrelevant: 2048 by 1536 gives
    /// 1.33 and 4:3, 1920 by 1080 gives 1.78 and 16:9, 2340 by 1080 gives 2.17 and 18:9. Exactly
    /// 1.9 already counts as 18:9.
    /// </summary>
    public static ScreenRatio RatioOf(float width, float height) =>
        (Math.Max(width, height) / Math.Min(width, height)) switch
        {
            < LongestTabletRatio => ScreenRatio.ratio_4_3,
            >= ShortestTallRatio => ScreenRatio.ratio_18_9,
            _ => ScreenRatio.ratio_16_9,
        };

    public string GetDeviceCountryCode() => deviceCountry;

    public string GetDeviceCountryName()
    {
        try
        {
            // RegionInfo throws ArgumentException for a code it does not know, which leads to the
            // fallback name.
            return new RegionInfo(deviceCountry).EnglishName;
        }
        catch (ArgumentException)
        {
            return FallbackCountryName;
        }
    }

    public bool IsEditor() => false;

    public ScreenRatio GetScreenRatio() => RatioOf(GameScreen.Width, GameScreen.Height);

    public RuntimeType GetRuntimeType() => RuntimeType.Android;

    public DeviceTarget GetDeviceTarget() => DeviceTarget.Android;

    public override string ToString() => $"{deviceType} ({deviceCountry})";
}
