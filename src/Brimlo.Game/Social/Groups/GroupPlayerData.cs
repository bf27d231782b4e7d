using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Groups;

public enum PlayerRole
{
    Admin,
    CoAdmin,
    Member,
}

/// <summary>A member of a team, for the screens.</summary>
public sealed class GroupPlayerData
{
    // The server does not count helps, so every member has the same number.
    const int AssumedHelps = 5;

    public GroupPlayerData() { }

    public GroupPlayerData(string backendId) => (Name, ID) = (RawPlayerData.UnknownName, backendId);

    public GroupPlayerData(BackendEntity user) => (Name, ID) = (user.DisplayName, user.BackendId);

    public GroupPlayerData(BackendUser user) : this((BackendEntity)user)
    {
        Level = user.statistics.GetValueOrDefault(StatisticNames.WorldLevel);
        Helps = AssumedHelps;
        Role = PlayerRole.Member;
    }

    public string Name { get; init; } = "";

    public string ID { get; init; } = "";

    public int Level { get; init; }

    public int Helps { get; init; }

    public PlayerRole Role { get; init; }
}
