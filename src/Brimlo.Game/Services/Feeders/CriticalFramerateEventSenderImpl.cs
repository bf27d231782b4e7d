/*
 * Listens to the frame-rate readings and reports one below the limit to the event manager. After a
 * report the StayQuiet coroutine closes a flag for five seconds, and the handler ignores readings
 * while it is closed. Nothing is reported before Init, which opens the flag and subscribes.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Timing;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Events;

namespace Brimlo.Game.Services.Feeders;

public sealed class CriticalFramerateEventSenderImpl : CriticalFramerateEventSender
{
    const float SecondsBetweenEvents = 5f;

    bool _canSendCriticalFpsEvent;

    public void Init(EventManager eventManager, CoroutineLauncher coroutineLauncher, FpsManager fpsManager,
        int criticalFpsLimit, bool release)
    {
        Precondition.CheckNotNull(eventManager);
        Precondition.CheckNotNull(coroutineLauncher);
        Precondition.CheckNotNull(fpsManager);

        _canSendCriticalFpsEvent = true;
        fpsManager.FpsEvent += fps =>
        {
            // A reading equal to the limit is not critical: with a limit of 20, a reading of 20 is
            // ignored and 19 is reported.
            if (fps >= criticalFpsLimit || !_canSendCriticalFpsEvent) return;
            if (!release) Log.Warning("[Template] Critical fps reached: " + fps);
            eventManager.SendCriticalFramerateEvent(fps);
            // The flag is closed inside the coroutine, so readings are held back from its first
            // step on.
            coroutineLauncher.StartCoroutineTask(StayQuiet());
        };
    }

    IEnumerator<Wait> StayQuiet()
    {
        _canSendCriticalFpsEvent = false;
        yield return Wait.Seconds(SecondsBetweenEvents);
        _canSendCriticalFpsEvent = true;
    }
}
