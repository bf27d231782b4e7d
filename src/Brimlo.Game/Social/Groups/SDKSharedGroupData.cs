using System.Text.Json.Serialization;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Social.Groups;

/// <summary>The part of a team's shared data that the server keeps up.</summary>
public sealed class SDKSharedGroupData : IJsonOnDeserialized
{
    public const int defaultMemberLimit = 20;

    public SDKSharedGroupData() => memberLimit = defaultMemberLimit;

    /// <summary>Shares the other's members, and takes neither its join rule nor its capacity.</summary>
    public SDKSharedGroupData(SDKSharedGroupData ToClone) =>
        (DummyBackendId, Users, GroupIcon) = (ToClone.DummyBackendId, ToClone.Users, ToClone.GroupIcon);

    /// <summary>The player id of the account that stands for the team on the team board.</summary>
    public string? DummyBackendId { get; set; }

    /// <summary>The members by player id.</summary>
    public Dictionary<string, BackendUser>? Users { get; set; }

    public string? GroupIcon { get; set; }

    public bool needAplyanceToJoin { get; set; }

    public int memberLimit { get; set; }

    public SDKSharedGroupData WithoutUsers() => new(this) { Users = null };

    void IJsonOnDeserialized.OnDeserialized()
    {
        if (memberLimit <= 0) memberLimit = defaultMemberLimit;
    }
}
