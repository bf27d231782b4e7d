namespace Brimlo.Game.Services.Feeders;

/// <summary>Notes the moments at which enough time has passed for an ad to be shown.</summary>
public interface AdsEventStrategy
{
    void SendAdEventIfAppropriate();

    void UpdateTime(float timeInSec);
}
