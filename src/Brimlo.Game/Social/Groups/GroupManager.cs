/*
 * Keeps the player's team in step with the server and offers reads of other teams. Requests for a
 * team go through Call, which runs a server function and turns its text into a typed result, and
 * FetchLocalGroup stores that result in LocalGroup. The partial class shares Call, NoLocalGroup
 * and LocalGroup among its operations, so a change to how these treat null reaches them all.
 */
using System.Diagnostics.CodeAnalysis;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Brimlo.Providers.Backend;

namespace Brimlo.Game.Social.Groups;

/// <summary>The live team backend. This file reads teams; the others change them.</summary>
public sealed partial class GroupManager(
    IClientManager clientManager, IMultiplayerUtils multiplayerUtils, BackendClient client, string groupLevelStatName)
    : IGroupManager
{
    const string NoGroup = "No group";

    /// <summary>
    /// Replies replace the whole object, so a reference taken before a request may be out of date
    /// after it.
    /// </summary>
    public BackendGroup? LocalGroup { get; set; }

    /// <summary>
    /// A team with an empty name counts as none, so test this and not LocalGroup for null.
    /// </summary>
    [MemberNotNullWhen(true, nameof(LocalGroup))]
    public bool HasLocalGroup => LocalGroup is { GroupName.Length: > 0 };

    public string GroupLevelStatName => groupLevelStatName;

    /// <summary>
    /// Null until it is assigned from outside; PlayerKey then falls back on the client's id.
    /// </summary>
    public EntityKey? LocalEntityKey { get; set; }

    /// <summary>The first fetch of the local team, which is part of the login.</summary>
    public void Init(MultiplayerRequestResult? completion) =>
        FetchLocalGroup((success, message, _) => completion?.Invoke(success, message));

    public void GetLocalGroupContent(MultiplayerRequestResult<BackendGroup>? completion)
    {
        // Init reaches the same fetch without this check, because it runs as part of the login.
        multiplayerUtils.CheckInitStatus();
        FetchLocalGroup(completion);
    }

    public void GetGroupContent(string GroupId, MultiplayerRequestResult<BackendGroup>? completionCallback) =>
        Call<RawBackendGroup>(
            FunctionNames.GetGroupContent,
            new GetGroupContentArgs(GroupId),
            reply => completionCallback?.Invoke(true, null, reply?.ToGroup()),
            completionCallback.Failure());

    public void GetGroupByName(string groupName, MultiplayerRequestResult<BackendGroup>? completionCallback)
    {
        multiplayerUtils.CheckInitStatus();
        Call<RawBackendGroup>(FunctionNames.GetGroupByName, new GetGroupByNameArgs(groupName), reply =>
        {
            // No result means an unknown name, and the empty message sets it apart from errors
            // that carry a text. GetGroupContent treats the same reply as a success.
            if (reply is null) completionCallback?.Invoke(false, "", null);
            else completionCallback?.Invoke(true, null, reply.ToGroup());
        }, completionCallback.Failure());
    }

    public void GetAvailableGroups(int nbGroupRequested, MultiplayerRequestResult<List<DistantGroup>>? completion) =>
        multiplayerUtils.GetGroupList(nbGroupRequested, completion);

    /// <summary>Fails the operation when the player has no team.</summary>
    [MemberNotNullWhen(false, nameof(LocalGroup))]
    bool NoLocalGroup(Action<string?> failed)
    {
        if (HasLocalGroup) return false;

        // Runs before the method returns, so a caller that gets true has only to stop.
        failed(NoGroup);
        return true;
    }

    void FetchLocalGroup(MultiplayerRequestResult<BackendGroup>? completion) =>
        Call<RawBackendGroup>(FunctionNames.GetLocalGroupContent, null, reply =>
        {
            // Stored before the completion runs. A reply without a team clears the old one, which
            // is how the client learns that it no longer belongs to any.
            LocalGroup = reply?.ToGroup();
            completion?.Invoke(true, null, LocalGroup);
        }, completion.Failure());

    /// <summary>Runs a function and reads its result, which is null when it returned none.</summary>
    void Call<T>(string function, object? args, Action<T?> done, Action<string?> failed) where T : class =>
        multiplayerUtils.CallServerFunction(function, args, (success, text) =>
        {
            // Exactly one callback runs. Empty text becomes done(null), while text that cannot be
            // read as T fails, so null in done can only mean that the function returned nothing.
            if (!success) failed(text);
            else if (string.IsNullOrEmpty(text)) done(null);
            else if (BackendJson.Read<T>(text) is { } result) done(result);
            else failed(BackendClient.Unreadable);
        });
}
