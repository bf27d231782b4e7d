/*
 * Runs the time and camera samples inside a whole offline game. Open starts the game in the named
 * scene, waits until it runs and returns the scene's manager, which the tests then drive through
 * its own methods. The run is kept in a field so that Dispose can end it after each test.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.DevTools.Samples.Services;
using Brimlo.Game.Services.Consent;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.DevTools;

public sealed class ServiceSampleTests : IDisposable
{
    GameRun? run;

    [Fact]
    public void The_time_sample_changes_the_scale_and_counts_down_while_a_level_runs()
    {
        var game = Open<SampleTimeManager>("sample-time");
        // Below 60 the countdown has visibly begun.
        run!.Player.TryWaitUntil(() => game.chrono < 60);
        float fixedStep = Time.FixedStep;

        game.Fast();
        // The fixed step grows with the time scale, so the number of physics steps per real second
        // stays the same.
        Assert.Equal((2f, 2 * fixedStep), (Time.Scale, Time.FixedStep));
        game.Play();
        Assert.Equal((1f, fixedStep), (Time.Scale, Time.FixedStep));
        // Indices just outside either end of timewarps are ignored and leave the scale at 1.
        game.LaunchTimeWarp(-1);
        game.LaunchTimeWarp(game.timewarps.Length);
        Assert.Equal(1f, Time.Scale);

        float before = game.chrono;
        // The scale is 1 again, so 10.5 seconds of play take 10.5 off the chrono, compared to one
        // decimal.
        run.Player.Wait(10.5f);
        Assert.Equal(before - 10.5f, game.chrono, 1);
    }

    [Fact]
    public void Stop_ends_a_shake_and_the_panel_passes_once_before_it_offers_the_buttons_again()
    {
        var game = Open<SampleCameraManager>("sample-camera");
        Assert.Equal(SampleCameraManager.Panel.Buttons, game.Pass());

        game.Shake();
        Assert.Equal(SampleCameraManager.Panel.Shaking, game.Pass());
        game.Stop();
        // Pass depends on the passes before it: the first one after Stop shows nothing, and only
        // the second brings the buttons back.
        Assert.Equal(SampleCameraManager.Panel.Nothing, game.Pass());
        Assert.Equal(SampleCameraManager.Panel.Buttons, game.Pass());

        game.StartProgressiveShake();
        Assert.Equal(SampleCameraManager.Panel.Shaking, game.Pass());
    }

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Call it once in a test, as Dispose ends only the last run. The save already holds a granted
    /// consent before the game starts. The cast fails if the scene has another kind of manager.
    /// </summary>
    T Open<T>(string scene) where T : BaseGameManager
    {
        run = new GameRun(new GameRunOptions
        {
            IsOffline = true,
            Launch = new LaunchOptions { Scene = scene },
            Save = save => save.SetInt(MediationConsent.GDPR_KEY, (int)GdprStatus.GRANTED),
        });
        run.Player.TryWaitUntil(() => CoreGameManager.InstanceOrNull is { _hasGameLoaded: true, IsGameRunning: true });
        return (T)CoreGameManager.Instance.GameManagerSpecific;
    }
}
