namespace Brimlo.Game.Services.Publishing;

/// <summary>The publishing settings. Each value is the setting's place in the settings file.</summary>
public enum PropertiesEnum
{
    AppName,
    PrototypeCode,
    IOSBundleID,
    IOSAppID,
    AndroidPackageName,
    Developer,
    Designer,
    DateStarted,
    PrototypeKey,
    SocialAppID,
    SocialPageID,
    PhotoFeedID,
    CampaignID,
    AdsetID,
    AttributionDevKey,
    EndPointDev,
    EndPointProd,
    IOSXAppKey,
    AndroidXAppKey,
    Release,
    PrototypeDBSheet,
    LatestBuildNumber,
    IOSSigningTeamID,
}
