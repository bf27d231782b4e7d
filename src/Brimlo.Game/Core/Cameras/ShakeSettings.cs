using Brimlo.Game.Core.Registry;

namespace Brimlo.Game.Core.Cameras;

/// <summary>A camera shake that runs by itself for a time.</summary>
public sealed class ShakeSettings(float xFactor, float yFactor, float durationSecs, float delaySecs) : BaseDataSettings
{
    public Vector2 Factor { get; set; } = new(xFactor, yFactor);

    /// <summary>In real time, so that a shake ends even while the game is frozen.</summary>
    public float DurationSecs { get; set; } = durationSecs;

    /// <summary>In scaled time.</summary>
    public float DelaySecs { get; set; } = delaySecs;

    public float Force => (Factor.X + Factor.Y) * DurationSecs;

    public bool IsBiggerThan(ShakeSettings shakeSettingsOther) => Force >= shakeSettingsOther.Force;
}
