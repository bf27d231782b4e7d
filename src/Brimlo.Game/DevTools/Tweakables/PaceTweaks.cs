namespace Brimlo.Game.DevTools.Tweakables;

/// <summary>Lets a tester slow the game down or speed it up.</summary>
public sealed class PaceTweaks : Component
{
    const float FastestTime = 10;
    const int LowestFrameRate = 10;

    [Tweakable(0.25f)] public float timeScale = 1;
    [Tweakable(10)] public int frameRate = Time.MaxFrameRate;

    (float TimeScale, int FrameRate) _applied;
    TweakableManager? _manager;

    protected override void OnFirstRun()
    {
        _applied = (timeScale, frameRate);
        _manager = TweakableManager.inst;
        _manager.AddBehaviour(this);
    }

    // Only a change is passed on: pauses and time warps set the time scale too.
    protected override void OnFrame()
    {
        if (timeScale != _applied.TimeScale) Time.Scale = timeScale = Math.Clamp(timeScale, 0, FastestTime);
        if (frameRate != _applied.FrameRate)
            Time.TargetFrameRate = frameRate = Math.Clamp(frameRate, LowestFrameRate, Time.MaxFrameRate);
        _applied = (timeScale, frameRate);
    }

    protected override void OnDestroyed() => _manager?.RemoveBehaviour(this);
}
