/*
 * Names the headers by which a publisher request identifies itself: events and A/B requests carry
 * AppKey, while a bodiless ping relies on InstallationId and ServerAppKey.
 */
namespace Brimlo.Protocol.Publisher;

/// <summary>The request headers of the publisher services.</summary>
public static class PublisherHeaders
{
    public const string AppKey = "X-App-Key";
    public const string AppVersion = "X-App-Version";
    public const string DeviceType = "X-Device-Type";
    public const string InstallationId = "X-Installation-Id";
    public const string SdkVersion = "X-Sdk-Version";
    public const string ServerAppKey = "X-Server-App-Key";
}
