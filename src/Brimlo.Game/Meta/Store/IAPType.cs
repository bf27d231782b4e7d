namespace Brimlo.Game.Meta.Store;

/// <summary>How a store item is obtained. The member names appear in analytics events.</summary>
public enum IAPType
{
    Standard = 0,
    RV = 1,
    FreeWithTimer = 2,
    SpecialOffer = 3,
    PiggyBank = 4,
    ButtonOnly = 5,
}
