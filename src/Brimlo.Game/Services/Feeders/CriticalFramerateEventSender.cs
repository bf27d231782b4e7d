using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Timing;
using Brimlo.Game.Services.Events;

namespace Brimlo.Game.Services.Feeders;

/// <summary>Reports a frame rate below a limit, at most once every few seconds.</summary>
public interface CriticalFramerateEventSender
{
    void Init(EventManager eventManager, CoroutineLauncher coroutineLauncher, FpsManager fpsManager,
        int criticalFpsLimit, bool release);
}
