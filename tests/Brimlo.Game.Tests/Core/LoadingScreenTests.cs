/*
 * Runs the boot behind the loading screen and checks the gauge, the fade-out, the moment the game
 * takes over, and a reload. The constructor loads the loading scene, which brings in the game
 * scene. Tests then step until a state is reached and measure from there.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Loading;

namespace Brimlo.Game.Tests.Core;

public sealed class LoadingScreenTests : CoreTest
{
    public LoadingScreenTests()
    {
        // The loading scene must be defined first, because Load(0) opens the scene at index 0.
        Stage.Scenes.Define(new SceneDefinition(SceneLoader.nameSceneLoader, () => LoadingLayout.Build()));
        Stage.Scenes.Define(new SceneDefinition("Game", () => CoreScene.Build(TestGame.Build())));
        Stage.Scenes.Load(0);
        Frames();
    }

    [Fact]
    public void The_gauge_only_rises_and_the_screen_fades_in_real_time_before_the_game_runs()
    {
        var loader = SceneLoader.Instance!;
        var fills = new List<float>();
        RunUntil(() =>
        {
            // The condition runs repeatedly while waiting, so it also records the gauge. Rounding
            // lets the values be compared exactly.
            fills.Add(MathF.Round(loader.imgLoadingGaugeFiller.Fill, 2));
            return fills[^1] == 1;
        });
        Assert.Equal(fills.Order(), fills);
        Assert.Equal([0.05f, 0.5f, 0.6f, 0.7f, 1f], fills.Distinct());

        // With scaled time stopped, only a fade on real time can go on. At 0.2 s it is half way
        // and the game still waits; at 0.4 s it is over.
        Time.Scale = 0;
        Seconds(0.2f);
        Assert.InRange(loader.canvasGrpLoading.Alpha, 0.01f, 0.99f);
        Assert.False(Core.IsGameRunning);
        Assert.False(BrimloGame.TakesInput);

        Seconds(0.2f);
        Assert.Equal(["Game"], Stage.Scenes.Open.Select(scene => scene.Name));
        Assert.True(Core.IsGameRunning);
        Assert.True(BrimloGame.TakesInput);
        Assert.Equal(1, Stage.Preferences.GetInt("General_HasDoneFirstLoading"));
    }

    [Fact]
    public void On_slow_frames_the_fade_is_timed_from_the_frame_in_which_the_boot_ended()
    {
        // Frames as long as a software renderer's: the fade must not wait for the loading screen to see the end.
        const float SlowFrame = 0.1f;
        RunUntil(() => CoreGameManager.InstanceOrNull is { Loader.IsLoading: false });
        float endedAt = Time.RealNow;
        // The wait stops in the very frame the boot ended, so the recorded end must equal the
        // current real time.
        Assert.Equal(endedAt, Core.Loader.EndedAt);

        while (!BrimloGame.TakesInput)
        {
            // Background work is finished before each step, so the number of frames does not
            // depend on the machine's speed.
            Stage.Background.WaitUntilSettled();
            Stage.Step(SlowFrame);
        }

        // One frame reaches the end of the fade and the next one closes the loading scene.
        Assert.InRange(Time.RealNow - endedAt, SceneLoader.TimeFadeOut, SceneLoader.TimeFadeOut + 2 * SlowFrame);
    }

    [Fact]
    public void A_reload_goes_through_the_loading_screen_again_without_a_second_activation()
    {
        // The first loading screen must be gone, or the instance checked below could be the old
        // one.
        RunUntil(() => SceneLoader.Instance is null);
        Core.ReloadEverything();
        Frames();

        Assert.True(SceneLoader.Instance!.IsLoadingScene);
        RunUntil(() => CoreGameManager.InstanceOrNull is { IsGameRunning: true });
        // The log spans both boots, so a second activation would make two entries.
        Assert.Single(Logged, "[AppEvents] activated");
    }
}
