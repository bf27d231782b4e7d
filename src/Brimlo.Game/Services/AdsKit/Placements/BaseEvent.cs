/*
 * Writes one analytics event as JSON text, with the ad type and mediation name in lower case, so
 * INTERSTITIAL becomes interstitial.
 */
using Brimlo.Game.Services.Events;

namespace Brimlo.Game.Services.AdsKit.Placements;

/// <summary>The value of the kit's analytics events.</summary>
public sealed class BaseEvent(string placementName, AdType adType, string mediationName, string placementId)
{
    /// <summary>
    /// Invariant lowering keeps the text the same under every device culture.
    /// </summary>
    public string GetValue() => JsonText.Write(new OrderedDictionary<string, string>
    {
        ["zrv_placement"] = placementName,
        ["type"] = adType.ToString().ToLowerInvariant(),
        ["med_id"] = mediationName.ToLowerInvariant(),
        ["med_placement"] = placementId,
    });
}
