/*
 * Handles who belongs to a team or wants to: memberships, applications and roles. Most requests go
 * straight to the backend client with an entity key, while the list of applications comes from a
 * server function through Call. Those that act on the local team first pass NoLocalGroup, which
 * reports the failure itself.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Groups;

// Memberships, applications and roles.
public sealed partial class GroupManager
{
    /// <summary>
    /// Worked out at each use, so a LocalEntityKey that is set later takes over from the key built
    /// out of the client's id.
    /// </summary>
    EntityKey PlayerKey => LocalEntityKey ?? EntityKey.OfPlayer(clientManager.LocalClientBackendID);

    public void ListAllGroupsOfLocalPlayer(MultiplayerRequestResult<List<GroupMembership>>? completionCallback)
    {
        multiplayerUtils.CheckInitStatus();
        client.ListMemberships(
            PlayerKey, reply => completionCallback?.Invoke(true, null, reply.Groups), completionCallback.Failure());
    }

    public void ApplyToGroup(EntityKey group, MultiplayerRequestResult? completion)
    {
        multiplayerUtils.CheckInitStatus();
        client.Apply(group, PlayerKey, _ => completion?.Invoke(true, null), completion.Failure());
    }

    public void ListLocalGroupApplications(MultiplayerRequestResult<List<BackendGroupApplication>>? completion)
    {
        multiplayerUtils.CheckInitStatus();
        // NoLocalGroup has already told the caller when it returns true, so nothing more may be
        // reported here. After it, LocalGroup is known not to be null.
        if (NoLocalGroup(completion.Failure())) return;

        Call<BackendGroupApplicationList>(
            FunctionNames.ListLocalGroupApplications,
            new ListLocalGroupApplicationsArgs(LocalGroup.GroupEntityKey),
            reply => completion?.Invoke(true, null, reply?.BackendGroupApplications ?? []),
            completion.Failure());
    }

    public void AcceptGroupApplication(BackendGroupApplication application, MultiplayerRequestResult? completion)
    {
        if (NoLocalGroup(completion.Failure())) return;

        // The team accepts an entity key, which the inner application carries; the outer record's
        // user is not needed.
        var applicant = application.application.Entity;
        client.Accept(LocalGroup.GroupEntityKey, applicant, _ => completion?.Invoke(true, null), completion.Failure());
    }

    public void CreateRole(string name, string id, MultiplayerRequestResult<GroupRole>? completionCallback)
    {
        multiplayerUtils.CheckInitStatus();
        if (NoLocalGroup(completionCallback.Failure())) return;

        // The client takes the id before the name, the reverse of this method's own order. Both
        // are strings, so the compiler would not notice a swap.
        client.CreateRole(
            LocalGroup.GroupEntityKey,
            id,
            name,
            role => completionCallback?.Invoke(true, null, role),
            completionCallback.Failure());
    }
}
