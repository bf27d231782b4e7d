using Brimlo.Game.Social.LifeDemands;

namespace Brimlo.Game.Social.Groups;

public enum GroupType
{
    Closed,
    Open,
}

/// <summary>A team for the screens. It is a copy: changes to it do not reach the backend's team.</summary>
public sealed class GroupData(BackendGroup group)
    : BaseGroupData(group.GroupName, group.GroupEntityKey.Id, "0", group.SdkSharedGroupData.memberLimit)
{
    /// <summary>What every team's description holds until one is given.</summary>
    public const string PlaceholderDescription = "Placeholder Description";

    // The server keeps no description, weekly helps or required level, so every team shows the same.
    public string Description { get; set; } = PlaceholderDescription;

    public int WeeklyHelps { get; } = 50;

    public int RequiredLevel { get; set; } = 1;

    public int Level { get; } = group.TeamLevel;

    public GroupType Type { get; set; } =
        group.SdkSharedGroupData.needAplyanceToJoin ? GroupType.Closed : GroupType.Open;

    /// <summary>The highest level first.</summary>
    public List<GroupPlayerData> Players { get; } =
        [.. group.Users.Values.Select(user => new GroupPlayerData(user)).OrderByDescending(player => player.Level)];

    public List<LifeDemand> LifeDemands { get; } =
        RawCustomSharedData.fromJson(group.CustomSharedData.Data).PlayerDemandingLives;

    public override int MemberCount() => Players.Count;

    /// <summary>The life demands as the team's shared data holds them.</summary>
    public string UnparseCustomSharedData() => new RawCustomSharedData { PlayerDemandingLives = LifeDemands }.ToJson();
}
