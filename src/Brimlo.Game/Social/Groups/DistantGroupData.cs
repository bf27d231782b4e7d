using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Groups;

/// <summary>A team that the team list offers.</summary>
public sealed class DistantGroupData(DistantGroup distantGroup) : BaseGroupData(
    distantGroup.Name, distantGroup.BackendGroupId, distantGroup.IconId, MultiplayerManager.DefaultTeamSize)
{
    /// <summary>The members' player ids.</summary>
    public List<string> Players { get; } = distantGroup.Members ?? [];

    public override int MemberCount() => Players.Count;
}
