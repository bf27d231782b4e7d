namespace Brimlo.Game.Meta.Hud;

/// <summary>What a counter's animation shows. <see cref="Resources"/> and <see cref="Coins"/> also spin an icon.</summary>
public enum UpdateType
{
    Score,
    Progress,
    Resources,
    Coins,
    Level,
}
