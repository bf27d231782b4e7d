namespace Brimlo.Game.Core.Effects;

/// <summary>The framework's effects; each value is a slot of the registry's effect table.</summary>
public enum EffectType
{
    None,
    FlyingTextScoreSmall,
    Blink,
    DefaultFirework,
    EnterFever,
    BlinkYellow,
    WindUp,
    TouchAStar,
    ExplosionCartoonSimple,
    GetSpeedBonus,
    GetCoin,
    Death,
    FlyingTextScoreNormal,
    FlyingText3D,
}
