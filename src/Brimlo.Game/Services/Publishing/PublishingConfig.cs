using System.Diagnostics.CodeAnalysis;
using Brimlo.Engine.Content;

namespace Brimlo.Game.Services.Publishing;

/// <summary>Holds the publishing settings for the data registry, and loads them on first use.</summary>
public sealed class PublishingConfig : Component
{
    ZrvPublishingConfig? _configObject;

    [AllowNull]
    public ZrvPublishingConfig ConfigObject
    {
        get => _configObject ??= ContentFolder.Current.Load<ZrvPublishingConfig>(
            ZRVEventConfigConst.ZRVEventSettingsPath + ZRVEventConfigConst.ZRVEventSettingsFile);
        set => _configObject = value;
    }

    public string GetSetting(PropertiesEnum setting) => ConfigObject.Properties[setting].Value;
}
