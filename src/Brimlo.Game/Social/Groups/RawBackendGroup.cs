using Brimlo.Protocol.Backend;

namespace Brimlo.Game.Social.Groups;

/// <summary>A team as it is read from a reply, where anything may be missing.</summary>
public sealed record RawBackendGroup(
    string? GroupName,
    EntityKey? GroupEntityKey,
    SDKSharedGroupData? SdkSharedGroupData,
    RawCustomSharedGroupData? CustomSharedData,
    int TeamLevel)
{
    /// <summary>Null when the record names no team.</summary>
    public BackendGroup? ToGroup() => string.IsNullOrEmpty(GroupName)
        ? null
        : new BackendGroup(
            GroupName,
            GroupEntityKey ?? EntityKey.OfGroup(""),
            SdkSharedGroupData ?? new(),
            CustomSharedData ?? new(),
            TeamLevel);
}
