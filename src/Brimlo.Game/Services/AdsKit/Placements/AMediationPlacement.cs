using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.AdsKit.Placements;

/// <summary>A placement whose ads come from the mediator.</summary>
public abstract class AMediationPlacement<TAd>(DeviceManager deviceManager, APublishersWrapper publishers)
    : APlacement<TAd>(deviceManager, publishers) where TAd : class;
