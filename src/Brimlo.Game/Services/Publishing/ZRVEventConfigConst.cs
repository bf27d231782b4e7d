/*
 * Puts together the names of the settings files from asset name and extension, for callers to join
 * to the folder.
 */
namespace Brimlo.Game.Services.Publishing;

/// <summary>Where the publishing settings lie in the content.</summary>
public static class ZRVEventConfigConst
{
    /// <summary>
    /// Ends in a slash because PublishingConfig joins it to the file name with nothing in between.
    /// </summary>
    public const string ZRVEventSettingsPath = "settings/";
    public const string ZRVEventSettingsAssetName = "ZRVEventSettingsPrototype";
    public const string ZRVProtoSettingsName = "ZRVProtoSettings";
    public const string AssetExtension = ".json";
    public const string ZRVEventSettingsFile = ZRVEventSettingsAssetName + AssetExtension;
    public const string ZRVProtoSettingsFile = ZRVProtoSettingsName + AssetExtension;
}
