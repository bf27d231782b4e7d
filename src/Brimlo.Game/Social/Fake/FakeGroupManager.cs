/*
 * Plays the team backend in memory, so that team screens can run without a server. The whole state
 * is LocalGroup, which the operations set, alter or clear. Requests mostly pass through Succeed,
 * Fetch or InGroup, which use FakeHelper.Reply to wait before they touch that state and then call
 * the completion. A caller must therefore not expect LocalGroup to have changed when such a method
 * returns. GetGroupContent and DeleteCurrentGroup do their work within the call.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Fake;

public sealed class FakeGroupManager(Component routineRunner, IClientManager clientManager, bool startWithGroup)
    : IGroupManager
{
    const string NotInGroup = "You're not in a group";
    const int Applicants = 3;

    /// <summary>
    /// Each entry yields one listed team of that size, so adding a number here lengthens the list
    /// in GetAvailableGroups.
    /// </summary>
    static readonly int[] ListedSizes = [5, 10, 18, 36];

    /// <summary>
    /// The initializer runs once, at construction, and reads LocalClient then. If there is no local
    /// client yet, the starting team holds only the invented members.
    /// </summary>
    public BackendGroup? LocalGroup { get; set; } =
        startWithGroup ? FakeHelper.createFakeBackendGroup("fake-local-start-group", clientManager.LocalClient) : null;

    public bool HasLocalGroup => LocalGroup is not null;

    public string GroupLevelStatName => "level-stat";

    /// <summary>
    /// Derived from the team, so it is null while there is none. The interface asks for a setter,
    /// but an assigned value is dropped.
    /// </summary>
    public EntityKey? LocalEntityKey
    {
        get => LocalGroup?.GroupEntityKey;
        set { }
    }

    public void CreateLocalGroup(string groupName, MultiplayerRequestResult? completion)
    {
        // Membership is tested at the call and a refusal is answered at once, while the new team
        // appears only after the delay.
        if (HasLocalGroup) completion?.Invoke(false, "You already have a group");
        else Succeed(completion, () => LocalGroup = NewGroup("fake-created-group"));
    }

    public void RenameLocalGroup(string newName, MultiplayerRequestResult? completion) =>
        InGroup(completion.Failure(), group =>
        {
            group.GroupName = newName;
            completion?.Invoke(true, "");
        });

    public void GetLocalGroupContent(MultiplayerRequestResult<BackendGroup>? completion) =>
        Fetch(completion, () => LocalGroup);

    /// <summary>
    /// Leaving without a team succeeds too, since clearing null changes nothing.
    /// </summary>
    public void QuitLocalGroup(MultiplayerRequestResult? completion) => Succeed(completion, () => LocalGroup = null);

    public void JoinGroup(string groupID, MultiplayerRequestResult? completion) =>
        Succeed(completion, () => LocalGroup = NewGroup("fake-joined-group"));

    public void AddPlayerToGroup(string groupId, string playerBackendId, MultiplayerRequestResult? completion) =>
        InGroup(completion.Failure(), group =>
        {
            // TryAdd keeps an existing member's entry as it is, so adding the same id twice still
            // reports success. The player goes into LocalGroup whatever groupId says.
            group.Users.TryAdd(playerBackendId, new BackendUser("fake-added-player", playerBackendId, []));
            completion?.Invoke(true, "");
        });

    public void GetGroupByName(string groupName, MultiplayerRequestResult<BackendGroup>? completionCallback) =>
        Fetch(completionCallback, () => LocalGroup = NewGroup("groupName"));

    public void KickPlayerFromLocalGroup(string playerToKickId, MultiplayerRequestResult? completion)
    {
        // Removing oneself means leaving: the whole team is dropped, not just one entry in Users.
        if (playerToKickId == clientManager.LocalClientBackendID)
        {
            QuitLocalGroup(completion);
            return;
        }

        InGroup(completion.Failure(), group =>
        {
            // Remove returns false for an id that is not a member, which is what tells the two
            // answers apart.
            if (group.Users.Remove(playerToKickId)) completion?.Invoke(true, "");
            else completion?.Invoke(false, "Player not inside the group");
        });
    }

    // A container in the completion would tell the caller of a conflict, and it would write again without end.
    public void SetCustomSharedGroupData(
        RawCustomSharedGroupData rawData, MultiplayerRequestResult<RawCustomSharedGroupData>? completion) =>
        InGroup(completion.Failure(), group =>
        {
            // The team keeps the caller's own container, not a copy, and its version is left as it
            // came.
            group.CustomSharedData = rawData;
            completion?.Invoke(true, "", null);
        });

    public void UpdatePlayerValueInSharedGroupData(MultiplayerRequestResult? completion, bool needInit = true) =>
        Succeed(completion);

    public void ListAllGroupsOfLocalPlayer(MultiplayerRequestResult<List<GroupMembership>>? completionCallback) =>
        Fetch(completionCallback, () => []);

    public void UpdateSDKSharedGroupData(MultiplayerRequestResult? completion, bool needInit = true) =>
        Succeed(completion);

    public void ApplyToGroup(EntityKey group, MultiplayerRequestResult? completion) => Succeed(completion);

    public void ListLocalGroupApplications(MultiplayerRequestResult<List<BackendGroupApplication>>? completion)
    {
        // The refusal comes at once, but the list is built when the delayed reply runs. Range(1,
        // 3) gives the applicants numbers 1, 2 and 3.
        if (HasLocalGroup) Fetch(completion, () => [.. Enumerable.Range(1, Applicants).Select(NewApplication)]);
        else completion?.Invoke(false, NotInGroup, null);
    }

    public void CreateRole(string name, string id, MultiplayerRequestResult<GroupRole>? completionCallback) =>
        Fetch(completionCallback, () => new GroupRole("", ""));

    /// <summary>
    /// The list has one team per entry of ListedSizes, whatever number was requested: the third is
    /// "fake-distant-group-3" with 18 members.
    /// </summary>
    public void GetAvailableGroups(int nbGroupRequested, MultiplayerRequestResult<List<DistantGroup>>? completion) =>
        Fetch(completion, () =>
        [
            .. ListedSizes.Select((size, i) => FakeHelper.CreateFakeDistantGroup($"fake-distant-group-{i + 1}", size)),
        ]);

    public void AcceptGroupApplication(BackendGroupApplication application, MultiplayerRequestResult? completion) =>
        Succeed(completion);

    public void DeleteAllGroups() => throw new NotImplementedException();

    /// <summary>
    /// Completes before it returns, unlike the delayed requests, so the caller must be ready for a
    /// callback inside its own call. The team is made for this answer only and LocalGroup stays
    /// untouched.
    /// </summary>
    public void GetGroupContent(string GroupId, MultiplayerRequestResult<BackendGroup>? completionCallback) =>
        completionCallback?.Invoke(true, null, NewGroup(GroupId));

    public void DeleteCurrentGroup() => LocalGroup = null;

    /// <summary>
    /// Only the user differs between applications: number 2 gives "fake-apply-user-2". The entity
    /// keys are the same in each, so they cannot serve to tell applicants apart.
    /// </summary>
    static BackendGroupApplication NewApplication(int number) => new(
        new BackendEntity($"fake apply user {number}", $"fake-apply-user-{number}"),
        new GroupApplication(
            EntityKey.OfGroup("group-application-id"),
            EntityKey.OfPlayer("group-application-id"),
            new() { [GroupApplication.MainAccount] = EntityKey.OfPlayer("fake-master-account-id") }));

    BackendGroup NewGroup(string name) => FakeHelper.createFakeBackendGroup(name, clientManager.LocalClient);

    /// <summary>
    /// The change runs after the delay and before the completion, so a callback that reads
    /// LocalGroup sees the new state. Operations that keep no state pass no change.
    /// </summary>
    void Succeed(MultiplayerRequestResult? completion, Action? change = null) => routineRunner.Reply(() =>
    {
        change?.Invoke();
        completion?.Invoke(true, "");
    });

    /// <summary>
    /// The value is fetched when the reply is due, not at the call, so GetLocalGroupContent reports
    /// the team as it stands after the wait. A null result still counts as a success.
    /// </summary>
    void Fetch<T>(MultiplayerRequestResult<T>? completion, Func<T?> fetch) where T : class => routineRunner.Reply(() =>
    {
        var result = fetch();
        completion?.Invoke(true, "", result);
    });

    /// <summary>
    /// Looks for the team after the delay, so one that was left meanwhile leads to the failure.
    /// Just one of the two callbacks runs.
    /// </summary>
    void InGroup(Action<string?> failed, Action<BackendGroup> reply) => routineRunner.Reply(() =>
    {
        if (LocalGroup is { } group) reply(group);
        else failed(NotInGroup);
    });
}
