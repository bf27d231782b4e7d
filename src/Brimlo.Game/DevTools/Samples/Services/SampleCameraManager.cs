using System.Diagnostics.CodeAnalysis;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.DevTools.Samples.Services;

/// <summary>The whole game, with a fixed and a progressive camera shake; the progressive one follows a slider.</summary>
public sealed class SampleCameraManager : GameManager
{
    // The scene's initializer sets every member of the game's manager.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public SampleCameraManager()
    {
    }
#pragma warning restore CS8618

    public ShakeSettings DurationShake { get; set; } = new(0.6f, 0.6f, 1.5f, 0);
    public ShakeSettingsProgressive ProgressiveShake { get; set; } = new(0.5f, 0.5f, 6);
    public float _shakeTime { get; set; }
    public bool _isShakingProgressive { get; private set; }
    public bool _isShakingFix { get; private set; }

    /// <summary>What the panel shows at this pass, once the flags have moved on.</summary>
    public enum Panel { Buttons, Shaking, Nothing }

    /// <summary>The end of the slider: the last key of the progressive shake's curve.</summary>
    public float ShakeTimeMax => GameCore.CurveManager.progressiveShakeCam.Keys[^1].Time;

    BaseCameraManager Camera => GetCameraManager();

    /// <summary>Replaces the game's fixed step: the progressive shake follows the slider every physics step.</summary>
    public override void DoFixedUpdate()
    {
        if (_isShakingProgressive) Camera.DoProgressiveShake(_shakeTime);
    }

    /// <summary>One pass of the panel: what it shows, from the shake under way.</summary>
    public Panel Pass()
    {
        if (Camera.IsShaking || _isShakingProgressive) return Panel.Shaking;
        if (!_isShakingFix) return Panel.Buttons;
        _isShakingFix = _isShakingProgressive = false;
        return Panel.Nothing;
    }

    public void Shake()
    {
        _isShakingFix = true;
        Camera.StartShake(DurationShake);
    }

    public void StartProgressiveShake()
    {
        _isShakingProgressive = true;
        Camera.SetupProgressiveShake(ProgressiveShake);
    }

    public void Stop()
    {
        _isShakingProgressive = false;
        _isShakingFix = true;
        Camera.StopAllRoutines();
        Camera.Reset();
    }
}
