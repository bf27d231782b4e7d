using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Groups;

/// <summary>A player who has asked to be let into the local team.</summary>
public sealed record BackendGroupApplication(BackendEntity user, GroupApplication application);

public sealed record BackendGroupApplicationList(List<BackendGroupApplication>? BackendGroupApplications);
