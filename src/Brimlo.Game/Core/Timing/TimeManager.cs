using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Timing;

/// <summary>Owns the time scale and the fixed step, and plays time warps on them.</summary>
public sealed class TimeManager(TimewarpSettings settingsBulletTime) : Component
{
    CoreGameManager? _game;
    float _fixedDTInit = Time.DefaultFixedStep;
    TimewarpSettings? _settingTimewarpCurrent;
    float _timeSinceTimeWarp;

    public bool IsTimeWarping => _settingTimewarpCurrent is not null;

    public void Init(CoreGameManager game)
    {
        _game = game;
        _fixedDTInit = Time.FixedStep;
    }

    public void Reset()
    {
        ChangeTimeScaleTo(1);
        _settingTimewarpCurrent = null;
    }

    public void DoUpdate()
    {
        if (_settingTimewarpCurrent is not { } warp || _game is not { IsGameRunning: true }) return;

        _timeSinceTimeWarp += Time.RealDelta;
        float progress = _timeSinceTimeWarp / warp.DurationTimewarp;
        if (progress < 1) ChangeTimeScaleTo(Math.Max(0, warp.TimeScaleSinceStartWarp.Evaluate(progress)));
        else Reset();
    }

    public void StartTimeWarp(TimewarpSettings settingsTimewarp)
    {
        if (settingsTimewarp is not { IsInGame: true, DurationTimewarp: > 0 }) return;
        _settingTimewarpCurrent = settingsTimewarp;
        _timeSinceTimeWarp = 0;
    }

    public void StartTimeWarpBulletTime() => StartTimeWarp(settingsBulletTime);

    public void StopTimeWarp() => Reset();

    /// <summary>The fixed step scales too, so that slow motion stays smooth.</summary>
    public void ChangeTimeScaleTo(float timeScaleNew)
    {
        Time.Scale = timeScaleNew;
        Time.FixedStep = _fixedDTInit * timeScaleNew;
    }

    // Time outlives the scene. After a reload in mid-warp or mid-pause, Init would note the altered step for good.
    protected override void OnDestroyed() => Reset();
}
