/*
 * Shakes the camera by writing a small offset into offsetShake, in two ways. StartShake runs a
 * routine that follows a curve over real time and then zeroes the offset. SetupProgressiveShake
 * only arms a shake, which moves when the caller then calls DoProgressiveShake with a curve time.
 * Both ways share IsShaking and offsetShake; Reset clears them and stops the routines.
 */
using Brimlo.Game.Core.Curves;

namespace Brimlo.Game.Core.Cameras;

public partial class BaseCameraManager
{
    const float ShakeUnit = 0.01f;

    ShakeSettings? currentShakeSettings;
    ShakeSettingsProgressive? currentProgShakeSettings;
    float progressiveShakeTime;
    int oscillateDirection = 1;
    float oscillationTime;

    public bool IsUsingShake { get; set; } = true;
    public bool IsShaking { get; set; }

    /// <summary>What the shake adds to the camera's position, in the camera's own axes.</summary>
    public Vector3 offsetShake { get; protected set; }

    /// <summary>Starts a timed shake, unless one at least as strong is running.</summary>
    public void StartShake(ShakeSettings shakeSettings)
    {
        if (!IsUsingShake || !shakeSettings.IsInGame) return;
        // Force is the sum of both factors times the duration, and a tie counts as bigger: a
        // running 3 x 0.5 = 1.5 refuses another 1.5 but lets 1.8 start.
        if (IsShaking && currentShakeSettings?.IsBiggerThan(shakeSettings) == true) return;
        StartRoutine(Shake(shakeSettings));
    }

    /// <summary>Arms <see cref="DoProgressiveShake"/>, unless a shake at least as strong is running.</summary>
    public void SetupProgressiveShake(ShakeSettingsProgressive prgShakeSettings)
    {
        if (!IsUsingShake || !prgShakeSettings.IsInGame) return;
        if (IsShaking && currentProgShakeSettings?.IsBiggerThan(prgShakeSettings) == true) return;

        progressiveShakeTime = CurveManager.Instance.progressiveShakeCam.Keys[^1].Time;
        oscillateDirection = Rng.Value > 0.5f ? -1 : 1;
        oscillationTime = 0;
        currentProgShakeSettings = prgShakeSettings;
    }

    /// <summary>One step of the progressive shake, as strong as its curve is at that time.</summary>
    public void DoProgressiveShake(float timeCurve)
    {
        if (!IsUsingShake || currentProgShakeSettings is not { } settings) return;

        timeCurve = Math.Clamp(timeCurve, 0, progressiveShakeTime);
        IsShaking = timeCurve > 0;
        // The value must snap back to the limit before turning: 1.04 left as it is, followed by a
        // step of 0.02 inwards, would still be above 1 and turn again.
        if (MathF.Abs(oscillationTime) > 1)
        {
            oscillationTime = MathF.Sign(oscillationTime);
            oscillateDirection = -oscillateDirection;
        }

        // One sweep between -1 and 1 is 2 units, so it takes about 1 / Frequency seconds: 0.2 s at
        // 5.
        oscillationTime += settings.Frequency * 2 * Time.Delta * oscillateDirection;
        SetShake(settings.Factor * oscillationTime * CurveManager.Instance.progressiveShakeCam.Evaluate(timeCurve));
    }

    IEnumerator<Wait> Shake(ShakeSettings settings)
    {
        // Set before the delay, so that a waiting shake already refuses weaker ones.
        IsShaking = true;
        currentShakeSettings = settings;
        if (settings.DelaySecs > 0) yield return Wait.Seconds(settings.DelaySecs);

        float start = Time.RealNow;
        // A duration of 0 skips the loop, so progress never divides by zero.
        while (Time.RealNow < start + settings.DurationSecs)
        {
            float progress = (Time.RealNow - start) / settings.DurationSecs;
            SetShake(settings.Factor * CurveManager.Instance.curveShakeCam.Evaluate(progress));
            yield return Wait.Frame;
        }

        SetShake(Vector2.Zero);
        IsShaking = false;
    }

    void SetShake(Vector2 strength) => offsetShake = new Vector3(strength * ShakeUnit, offsetShake.Z);
}
