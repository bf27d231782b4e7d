using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.Social.Teams;

/// <summary>The screen that stands in front of the teams until the player has come far enough.</summary>
public sealed class MultiplayerLockedBehaviour : Component
{
    public int MinLevel { get; init; } = 5;

    /// <summary>Shows the lock when the level reached is below <see cref="MinLevel"/>.</summary>
    public bool CanAccessMultiplayer()
    {
        bool accessible = InfoGamestat.GetValueCurrentPersistent(EnumGamestatTypeStd.Level) >= MinLevel;
        Node.SetActive(!accessible);
        return accessible;
    }
}
