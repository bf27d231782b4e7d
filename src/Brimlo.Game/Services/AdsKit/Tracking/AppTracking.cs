/*
 * Takes the installation id, lower-cased app id and runtime type name once, at construction, so
 * later changes to the setting don't reach it.
 */
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.AdsKit.Tracking;

/// <summary>What every tracking record says about its sender.</summary>
public sealed class AppTracking(DeviceManager deviceManager, APublisherSetting setting)
{
    public string InstallationID { get; set; } = setting.InstallationID;

    public string AppId { get; set; } = setting.AppId.ToLowerInvariant();

    public string DeviceType { get; set; } = deviceManager.GetRuntimeType().ToString();
}
