using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Backend;

/// <summary>What the backend manager does for the managers that it owns.</summary>
public interface IMultiplayerUtils
{
    string? InstallationId { get; }

    /// <summary>Throws unless the session is ready.</summary>
    void CheckInitStatus();

    /// <summary>On success the message is the JSON object that the function returned, or else "".</summary>
    void CallServerFunction(string methodName, object? args, MultiplayerRequestResult? completionCallback);

    void GetGroupList(int nbGroupsRequested, MultiplayerRequestResult<List<DistantGroup>>? callback);

    void NotifyGroupCreation(
        string iconId,
        List<string> members,
        int memberCount,
        string groupName,
        string backendGroupId,
        string backendSharedGroupId,
        Action<bool>? callback);

    void NotifyGroupDeleted(string backendGroupId, Action<bool>? callback);

    void NotifyGroupRenamed(string backendGroupId, string groupName, Action<bool>? callback);

    void NotifyAddMemberToGroup(string backendGroupId, string memberId, Action<bool>? callback);

    void NotifyRemoveMemberToGroup(string backendGroupId, string memberId, Action<bool>? callback);
}
