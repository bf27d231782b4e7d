namespace Brimlo.Game.Social;

/// <summary>Whether the player has chosen a nickname. The numbers are saved.</summary>
public enum DisplayNameState
{
    NotSet = 0,
    Set = 1,
}
