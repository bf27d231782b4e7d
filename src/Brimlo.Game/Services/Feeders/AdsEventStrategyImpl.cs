/*
 * Adds up the seconds given to UpdateTime, and once they reach 30 lets the next
 * SendAdEventIfAppropriate send the event and start the count again.
 */
using Brimlo.Game.Services.Events;

namespace Brimlo.Game.Services.Feeders;

public sealed class AdsEventStrategyImpl(EventManager eventManager) : AdsEventStrategy
{
    const float MIN_TIME_BEFORE_DISPLAYING_ADS = 30f;

    float _currentAccumulatedTime;

    public void SendAdEventIfAppropriate()
    {
        if (_currentAccumulatedTime < MIN_TIME_BEFORE_DISPLAYING_ADS) return;
        // The surplus is dropped: a call at 47 seconds restarts from 0, not 17, so two events are
        // at least 30 counted seconds apart.
        _currentAccumulatedTime = 0;
        eventManager.SendAdCouldBeDisplayedEvent();
    }

    public void UpdateTime(float timeInSec) => _currentAccumulatedTime += timeInSec;
}
