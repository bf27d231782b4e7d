/*
 * Holds one team's identity, level and shared data. DummyBackendId and Users read through to
 * SdkSharedGroupData, so a change made by either way shows in both.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Groups;

/// <summary>A team as the team backend keeps it.</summary>
public sealed class BackendGroup(
    string groupName,
    EntityKey groupEntityKey,
    SDKSharedGroupData sdkSharedGroupData,
    RawCustomSharedGroupData customSharedData,
    int teamLevel)
{
    /// <summary>
    /// The empty name makes GroupManager.HasLocalGroup treat such a team as none.
    /// </summary>
    public BackendGroup() : this("", EntityKey.OfGroup("")) { }

    public BackendGroup(string groupName, EntityKey groupEntityKey)
        : this(groupName, groupEntityKey, new(), new(), 0) { }

    /// <summary>An empty name means that there is no team.</summary>
    public string GroupName { get; set; } = groupName;

    public EntityKey GroupEntityKey { get; } = groupEntityKey;

    public int TeamLevel { get; } = teamLevel;

    public SDKSharedGroupData SdkSharedGroupData { get; } = sdkSharedGroupData;

    public RawCustomSharedGroupData CustomSharedData { get; set; } = customSharedData;

    public string? DummyBackendId
    {
        get => SdkSharedGroupData.DummyBackendId;
        set => SdkSharedGroupData.DummyBackendId = value;
    }

    /// <summary>
    /// Reading this stores a new dictionary when there was none, so that members added through the
    /// result are kept.
    /// </summary>
    public Dictionary<string, BackendUser> Users => SdkSharedGroupData.Users ??= [];

    /// <summary>
    /// An icon that the table does not know gives the shield.
    /// </summary>
    public Picture GetIcon() => GroupIcons.At(SdkSharedGroupData.GroupIcon);
}
