using Brimlo.Game.Core.Registry;

namespace Brimlo.Game.Core.Cameras;

/// <summary>A camera shake whose strength its caller drives step by step.</summary>
public sealed class ShakeSettingsProgressive(float xFactor, float yFactor, float frequency) : BaseDataSettings
{
    public Vector2 Factor { get; set; } = new(xFactor, yFactor);

    public float Frequency { get; set; } = frequency;

    public float Force => Factor.X + Factor.Y;

    public bool IsBiggerThan(ShakeSettingsProgressive shakeSettingsOther) => Force >= shakeSettingsOther.Force;
}
