namespace Brimlo.Game.Core.Curves;

/// <summary>What drives a <see cref="GenericFloatParamModifier"/>.</summary>
public enum EnumAnimFloat
{
    Time,
    CameraAngleY,
}
