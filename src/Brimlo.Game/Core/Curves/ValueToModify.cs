/*
 * Lists the targets one animated float can drive: single rotation or position axes, uniform scale,
 * light intensity, and tint or graphic alpha.
 */
namespace Brimlo.Game.Core.Curves;

/// <summary>The property that a <see cref="GenericFloatParamModifier"/> animates.</summary>
public enum ValueToModify
{
    None,
    RectTransformRotZ,
    PositionY,
    PositionX,
    PositionZ,
    RtsfmLocalX,
    RtsfmLocalY,
    RectTransformRotY,
    RectTransformRotX,
    ScaleUniform,
    LightIntensity,
    TintColorAlpha,
    GraphicColorAlpha,
    RotLocalY,
}
