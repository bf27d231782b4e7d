using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.AdsKit;

/// <summary>All that the ads kit is started with.</summary>
public sealed class AdsKitSetting
{
    public AdsKitSetting(APublisherSetting publisherSetting, List<AdPlacementSetting> placements)
    {
        Precondition.CheckNotNull(publisherSetting);
        Precondition.CheckNotNull(placements);
        PublisherSetting = publisherSetting;
        adPlacementSetting = placements;
    }

    public APublisherSetting PublisherSetting { get; }

    public List<AdPlacementSetting> adPlacementSetting { get; }
}

/// <summary>Who is asking for ads, and how much the kit says about it.</summary>
public abstract class APublisherSetting(LogLevel logLevel, string installationID, string appId)
{
    /// <summary>Sends the tracking to the development service.</summary>
    public bool isDevMode { get; init; }

    public LogLevel LogLevel { get; } = logLevel;

    public string InstallationID { get; } = installationID;

    public string AppId { get; } = appId;
}

public sealed class MediationSetting : APublisherSetting
{
    public MediationSetting(LogLevel logLevel, string installationID, string appId)
        : base(logLevel, installationID, appId)
    {
        Precondition.CheckNotNull(installationID);
        Precondition.CheckNotNull(appId);
    }
}

/// <summary>Ties the name by which the game knows a placement to its ad unit on each platform.</summary>
public sealed record AdPlacementSetting(
    string PlacementName, string AndroidPlacementId, string IosPlacementId, AdPlacementType PlacementType);

public enum AdPlacementType
{
    Interstitial = 0,
    RewardedVideo = 1,
    Banner = 2,
}
