namespace Brimlo.Game.Core.Sound;

/// <summary>The framework's sounds; each value is a slot of the registry's sound table.</summary>
public enum SoundRef
{
    None,
    Core_Achievement,
    Core_BigSuccess,
    Core_Buy,
    Core_CraftFeedback,
    Core_CraftSuccess,
    Core_Death,
    Core_DeathEnemy,
    Core_Equip,
    Core_Failure,
    Core_GatherHealth,
    Core_GatherRuby1,
    Core_GatherRuby10,
    Core_HumanHurt,
    Core_MoonFeedback,
    Core_MoonFeedbackB,
    Core_Sell,
    Core_SoftClick,
    Core_Spin,
    Core_SunFeedback,
    Core_WarningLowLife,
    Core_WindFeedback,
}
