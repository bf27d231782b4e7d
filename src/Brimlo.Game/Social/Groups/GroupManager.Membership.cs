/*
 * Changes which team the player is in, and who else is in it. Server functions do the work; the
 * Notify calls then pass the change on through multiplayerUtils. Creating and joining run through
 * Enter, which stores the returned team before anything else happens, and leaving is a kick aimed
 * at oneself. Because LocalGroup can change while a request is under way, keys and names needed
 * later are copied first.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Protocol.Backend;
using Brimlo.Providers.Backend;

namespace Brimlo.Game.Social.Groups;

// Making, joining, leaving and ending teams.
public sealed partial class GroupManager
{
    // The team list wants this field, but a team's shared data is addressed by the team's own id.
    const string UnusedSharedGroupId = "backendSharedGroupId";

    public void CreateLocalGroup(string groupName, MultiplayerRequestResult? completion)
    {
        multiplayerUtils.CheckInitStatus();
        Enter(FunctionNames.CreateGroup, new CreateGroupArgs(groupName), completion, group =>
        {
            // Needs the LocalGroup that Enter has just set. With no completion passed, creation is
            // reported without waiting for the dummy account.
            SetupDummy(null);
            List<string> members = [clientManager.LocalClientBackendID];
            multiplayerUtils.NotifyGroupCreation(
                "", members, members.Count, group.GroupName, group.GroupEntityKey.Id, UnusedSharedGroupId, null);
            completion?.Invoke(true, null);
        });
    }

    public void RenameLocalGroup(string newName, MultiplayerRequestResult? completion)
    {
        multiplayerUtils.CheckInitStatus();
        if (LocalGroup?.GroupEntityKey is not { } key) return;

        Call<RawBackendGroup>(FunctionNames.RenameGroup, new RenameGroupArgs(key, newName), reply =>
        {
            // The chat channel goes by the name, so ours must be spelt as the server's.
            var storedName = reply?.GroupName ?? newName;
            // The player may have changed teams during the request, and another team must not get
            // this name.
            if (LocalGroup?.GroupEntityKey == key) LocalGroup.GroupName = storedName;
            // Comes after the name is stored, because SetupDummy reads it from LocalGroup. It also
            // takes over the completion, so the caller hears back once the account's name is dealt
            // with.
            SetupDummy(completion);
            multiplayerUtils.NotifyGroupRenamed(key.Id, storedName, null);
        }, completion.Failure());
    }

    public void JoinGroup(string groupID, MultiplayerRequestResult? completion) =>
        AddPlayerToGroup(groupID, clientManager.LocalClientBackendID, completion);

    public void AddPlayerToGroup(string groupId, string playerBackendId, MultiplayerRequestResult? completion)
    {
        multiplayerUtils.CheckInitStatus();
        // The reply's team becomes LocalGroup whichever player was added, which is why JoinGroup
        // needs no step of its own.
        Enter(FunctionNames.AddMember, new AddMemberArgs(groupId, playerBackendId, groupLevelStatName), completion, _ =>
        {
            completion?.Invoke(true, null);
            multiplayerUtils.NotifyAddMemberToGroup(groupId, playerBackendId, null);
        });
    }

    public void QuitLocalGroup(MultiplayerRequestResult? completion) =>
        KickPlayerFromLocalGroup(clientManager.LocalClientBackendID, completion);

    public void KickPlayerFromLocalGroup(string playerToKickId, MultiplayerRequestResult? completion)
    {
        multiplayerUtils.CheckInitStatus();
        if (NoLocalGroup(completion.Failure())) return;

        // Kept for the notifications, as the reply replaces LocalGroup.
        var key = LocalGroup.GroupEntityKey;
        // Decided before the request, from the members as last known. The team ends only when the
        // local player leaves as its last member: with one user it ends, with two it goes on, and
        // kicking somebody else never ends it.
        var teamEnds = playerToKickId == clientManager.LocalClientBackendID && LocalGroup.Users.Count < 2;
        var args = new RemoveMemberArgs(playerToKickId, groupLevelStatName, LocalGroup.DummyBackendId);
        Call<RawBackendGroup>(FunctionNames.RemoveMember, args, reply =>
        {
            if (teamEnds)
            {
                multiplayerUtils.NotifyGroupDeleted(key.Id, MustSucceed("Failed to delete serverGroup"));
                multiplayerUtils.CallServerFunction(FunctionNames.DeleteGroup, new DeleteGroupArgs(key), null);
            }

            multiplayerUtils.NotifyRemoveMemberToGroup(
                key.Id, playerToKickId, MustSucceed("Failed to remove member from serverGroup"));
            // Without a team in the reply this becomes null, and the player has no team. It is set
            // before the completion, so the caller sees the new state.
            LocalGroup = reply?.ToGroup();
            completion?.Invoke(true, null);
        }, completion.Failure());
    }

    public void DeleteCurrentGroup()
    {
        if (!HasLocalGroup) return;

        // Copied now, since LocalGroup may hold another team or none when the replies arrive.
        var (name, key) = (LocalGroup.GroupName, LocalGroup.GroupEntityKey);
        multiplayerUtils.CallServerFunction(FunctionNames.DeleteGroup, new DeleteGroupArgs(key), (success, _) =>
        {
            if (!success) Log.Info("Could not delete group " + name);
            multiplayerUtils.NotifyGroupDeleted(key.Id, _ => Log.Info($"Group {name} Deleted"));
        });
    }

    public void DeleteAllGroups() =>
        throw new InvalidOperationException("We should not try to delete all groups while not in the editor");

    /// <summary>
    /// Builds a callback that stays silent on success and raises the given error otherwise, so each
    /// notification can name its own failure.
    /// </summary>
    static Action<bool> MustSucceed(string error) => success =>
    {
        if (!success) MultiplayerManager.Error(error);
    };

    /// <summary>Runs a function that answers with the team that the player is now in.</summary>
    void Enter(string function, object args, MultiplayerRequestResult? completion, Action<BackendGroup> entered) =>
        Call<RawBackendGroup>(function, args, reply =>
        {
            // LocalGroup is assigned before entered runs, and the callbacks rely on that. Here a
            // reply without a team is a failure and leaves LocalGroup as it was, while in
            // FetchLocalGroup it simply means having no team.
            if (reply?.ToGroup() is { } group) entered(LocalGroup = group);
            else completion?.Invoke(false, BackendClient.Unreadable);
        }, completion.Failure());
}
