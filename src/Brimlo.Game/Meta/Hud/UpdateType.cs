namespace Brimlo.Game.Meta.Hud;

/// <summary>What a counter's animation shows. Resources and coins also spin an icon.</summary>
public enum UpdateType
{
    Score,
    Progress,
    Resources,
    Coins,
    Level,
}
