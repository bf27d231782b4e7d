using Brimlo.Game.Social.Backend;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Groups;

/// <summary>The backend side of teams. It keeps the local player's team as the server last described it.</summary>
public interface IGroupManager
{
    BackendGroup? LocalGroup { get; set; }

    bool HasLocalGroup { get; }

    /// <summary>The members' statistic that makes up the team's level.</summary>
    string GroupLevelStatName { get; }

    EntityKey? LocalEntityKey { get; set; }

    void CreateLocalGroup(string groupName, MultiplayerRequestResult? completion);

    void RenameLocalGroup(string newName, MultiplayerRequestResult? completion);

    /// <summary>Fetches <see cref="LocalGroup"/> anew. Having no team is a success.</summary>
    void GetLocalGroupContent(MultiplayerRequestResult<BackendGroup>? completion);

    void QuitLocalGroup(MultiplayerRequestResult? completion);

    void JoinGroup(string groupID, MultiplayerRequestResult? completion);

    void AddPlayerToGroup(string groupId, string playerBackendId, MultiplayerRequestResult? completion);

    /// <summary>An unknown name is a failure with an empty message.</summary>
    void GetGroupByName(string groupName, MultiplayerRequestResult<BackendGroup>? completionCallback);

    void KickPlayerFromLocalGroup(string playerToKickId, MultiplayerRequestResult? completion);

    /// <summary>
    /// Writes the team's shared data. A completion that carries a container means that a team mate wrote first:
    /// the container is the server's, and the caller may apply its change to it and write again.
    /// </summary>
    void SetCustomSharedGroupData(
        RawCustomSharedGroupData rawData, MultiplayerRequestResult<RawCustomSharedGroupData>? completion);

    void UpdatePlayerValueInSharedGroupData(MultiplayerRequestResult? completion, bool needInit = true);

    void ListAllGroupsOfLocalPlayer(MultiplayerRequestResult<List<GroupMembership>>? completionCallback);

    /// <summary>Writes the local team's icon, join rule and capacity. Only its founder can change them.</summary>
    void UpdateSDKSharedGroupData(MultiplayerRequestResult? completion, bool needInit = true);

    void ApplyToGroup(EntityKey group, MultiplayerRequestResult? completion);

    void ListLocalGroupApplications(MultiplayerRequestResult<List<BackendGroupApplication>>? completion);

    void CreateRole(string name, string id, MultiplayerRequestResult<GroupRole>? completionCallback);

    void GetAvailableGroups(int nbGroupRequested, MultiplayerRequestResult<List<DistantGroup>>? completion);

    void AcceptGroupApplication(BackendGroupApplication application, MultiplayerRequestResult? completion);

    void DeleteAllGroups();

    /// <summary>Reads any team; one that is gone is a success without a team.</summary>
    void GetGroupContent(string GroupId, MultiplayerRequestResult<BackendGroup>? completionCallback);

    void DeleteCurrentGroup();
}
