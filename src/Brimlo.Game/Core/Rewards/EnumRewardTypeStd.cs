namespace Brimlo.Game.Core.Rewards;

/// <summary>The kinds of reward that a chest or the daily reward can hold.</summary>
public enum EnumRewardTypeStd
{
    None,
    BonusHint,
    BonusFreeze,
    BoosterMagnet,
    BoosterTime,
    HardCurrency,
    SoftCurrency,
    Item,
    Collection,
    Theme,
}
