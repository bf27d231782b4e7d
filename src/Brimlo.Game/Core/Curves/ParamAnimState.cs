namespace Brimlo.Game.Core.Curves;

/// <summary>Where a <see cref="GenericFloatParamModifier"/> stands.</summary>
public enum ParamAnimState
{
    None,
    PlayForward,
    Stopped,
    PlayBackward,
}
