namespace Brimlo.Game.Services.Events;

/// <summary>What the player's status event says about lives.</summary>
public interface ILivesStatus
{
    int GetCurrentTokenAmount();

    /// <summary>Null while no life is being refilled.</summary>
    TimeSpan? GetTimeToNextToken();

    /// <summary>Null unless lives are unlimited.</summary>
    TimeSpan? GetTimeToUnlimitedExpiration();
}
