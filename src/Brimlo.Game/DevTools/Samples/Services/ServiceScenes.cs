/*
 * Builds four sample scenes, each of which starts the whole game through its own GameManager
 * subclass and lays an overlay over it. Buttons call the subclass's methods directly, and the
 * labels, sounds and warps it needs are handed over right after the build. The camera scene also
 * adds a component that asks its manager for the state on each frame and shows just the controls
 * that fit it.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Timing;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Samples.Services;

/// <summary>The whole game, each time with a panel that tries one service of the core.</summary>
static class ServiceScenes
{
    static readonly SoundRef[] Sounds = [SoundRef.Core_Achievement, SoundRef.Core_Buy, SoundRef.Core_BigSuccess];

    /// <summary>
    /// The scale drops from 1 to 0.1 by key 0.2, stays there until 0.8 and is back at 1 on the last
    /// key, so the warp ends at the scale it began with.
    /// </summary>
    static readonly TimewarpSettings SlowDive = new()
    {
        DurationTimewarp = 3,
        TimeScaleSinceStartWarp = Curve.Through((0, 1), (0.2f, 0.1f), (0.8f, 0.1f), (1, 1)),
    };

    public static void Time()
    {
        var game = GameScene.Build<SampleTimeManager>();
        var overlay = SampleOverlay.Create("Time");
        game.chronoDisplayer = overlay.Caption("60.00");
        game._coins = overlay.Column.Add(Ui.Icon(Icons.Coin, 80).Named("Coins").Hidden()).Node;
        game.timewarps = [SlowDive];
        overlay.Button("Pause", game.Pause);
        overlay.Button("Fast", game.Fast);
        overlay.Button("Slow", game.Slow);
        overlay.Button("Play", game.Play, Palette.Go);
        overlay.Button("Bullet time", game.BulletTime);
        overlay.Button("Slow dive", () => game.LaunchTimeWarp(0));
    }

    public static void Sound()
    {
        var game = GameScene.Build<SampleSoundManager>();
        var overlay = SampleOverlay.Create("Sound");
        // Converted in the order of Sounds, so the index that a button captures below picks the
        // same sound in this array.
        game.sounds = [.. Sounds.Select(sound => (SoundSettings)sound)];
        game._soundInstanceContainer = new Node("Sounds");
        // The index belongs to one pass of the loop, so each button keeps its own. Core_Buy is
        // labelled "Buy".
        foreach (var (index, sound) in Sounds.Index()) overlay.Button(sound.ToString().Replace("Core_", ""), () => game.PlaySound(index));
        overlay.Button("Replay last", game.ReplayLast);
        game._soundInputField = overlay.Column.Add(Ui.Field("Volume", 4).Named("Volume").Sized(330, 110));
        overlay.Button("Set volume", game.ChangeVolume, Palette.Go);
        overlay.Log();
    }

    public static void Input()
    {
        GameScene.Build<InputManagerSampler>();
        var overlay = SampleOverlay.Create("Input");
        overlay.Caption("Click, drag or tap the items.").Wrapping().Tall(100);
        overlay.Log();
    }

    public static void Camera()
    {
        var game = GameScene.Build<SampleCameraManager>();
        var overlay = SampleOverlay.Create("Camera");
        var shake = overlay.Button("Shake", game.Shake);
        var progressive = overlay.Button("ProgressiveShake", game.StartProgressiveShake);
        var slider = overlay.Column.Add(Ui.Slider(0, 1).Named("Shake time").Wide(300).Hidden());
        // The value is only stored here; the manager's fixed update passes it on to the camera
        // while a progressive shake runs.
        slider.Changed += time => game._shakeTime = time;
        var stop = overlay.Button("Stop", game.Stop, Palette.Close).Hidden();
        overlay.Column.Node.Add(new ShakePanel { Game = game, Idle = [shake, progressive], Slider = slider, Stop = stop });
    }

    // Each frame is a pass of the panel: it shows what the shake under way allows.
    sealed class ShakePanel : Component
    {
        public required SampleCameraManager Game { get; init; }
        public required Component[] Idle { get; init; }
        public required Slider Slider { get; init; }
        public required Component Stop { get; init; }

        protected override void OnFrame()
        {
            if (!Game.IsGameManagerInitialized()) return;
            // Pass can clear the manager's flags, so it is called once a frame and its answer
            // kept. When a fixed shake ends, one frame gets Nothing, which hides all the controls,
            // and the next gets Buttons.
            var panel = Game.Pass();
            foreach (var button in Idle) button.Shown(panel == SampleCameraManager.Panel.Buttons);
            Stop.Shown(panel == SampleCameraManager.Panel.Shaking);
            Slider.Shown(panel == SampleCameraManager.Panel.Shaking && Game._isShakingProgressive);
            Slider.Max = Game.ShakeTimeMax;
        }
    }
}
