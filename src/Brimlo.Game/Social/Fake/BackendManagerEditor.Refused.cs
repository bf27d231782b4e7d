/*
 * Holds the operations that this backend refuses. Each one throws through Unavailable as soon as
 * it is called, so a screen that depends on a server stops at the exact call instead of going on
 * with an empty answer. Methods that return a value throw as well, so no caller receives a null or
 * a default from them.
 */
using System.Runtime.CompilerServices;
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Social.Fake;

// Sessions, players and teams need a server. Asking for them here fails at the call, by name.
public sealed partial class BackendManagerEditor
{
    /// <summary>
    /// Throws even after Initialization has set Initialized. Code that checks the session first, as
    /// ChatManager.Init does, therefore cannot run on this backend.
    /// </summary>
    public void CheckInitStatus() => throw Unavailable();
    /// <summary>
    /// The completion is never invoked: the caller gets an exception, not a failure result.
    /// </summary>
    public void CallServerFunction(string methodName, object? args, MultiplayerRequestResult? completionCallback) =>
        throw Unavailable();
    /// <summary>
    /// From here to ListLocalClientStatistic the methods belong to neither interface of the class,
    /// so they can be reached only through a variable of the class itself.
    /// </summary>
    public BackendGroup GetGroup(string groupId) => throw Unavailable();
    public BackendUser GetUser(string backendId) => throw Unavailable();
    public string GetLocalPlayerBackendId() => throw Unavailable();
    /// <summary>
    /// Throws rather than answering false, so it cannot serve as a test for having a team.
    /// </summary>
    public bool HasLocalGroup() => throw Unavailable();
    public void CreateGroup(string groupName) => throw Unavailable();
    public void RenameLocalGroup(string newName) => throw Unavailable();
    public BackendGroup GetLocalGroupContent() => throw Unavailable();
    public void QuitLocalGroup() => throw Unavailable();
    public void RenameGroup(string groupId, string newName) => throw Unavailable();
    public List<BackendGroup> ListAllGroupsOfLocalPlayer() => throw Unavailable();
    public BackendGroup GetCurrentTeam() => throw Unavailable();
    public BackendGroup GetLocalPlayerGroup() => throw Unavailable();
    public void QuitGroup(string groupId) => throw Unavailable();
    public void JoinGroup(string groupId) => throw Unavailable();
    public BackendGroup GetGroupByName(string groupName) => throw Unavailable();
    public void UpdatePlayerValueInSharedGroupData() => throw Unavailable();
    public BackendUser GetCurrentPlayer() => throw Unavailable();
    public void SetCustomSharedGroupData(RawCustomSharedGroupData rawData) => throw Unavailable();
    public void KickPlayerFromTeam(string backendId) => throw Unavailable();
    public void RegisterDummyUser() => throw Unavailable();
    public void SetLocalGroupObjects(BackendGroup group) => throw Unavailable();
    public SDKSharedGroupData GetSharedGroupData() => throw Unavailable();
    public SDKSharedGroupData GetSharedGroupData(string groupId) => throw Unavailable();
    public void CreateSharedGroup() => throw Unavailable();
    public void CreateSharedGroup(string groupId) => throw Unavailable();
    public void UpdateSharedGroupData(SDKSharedGroupData data) => throw Unavailable();
    public void JoinSharedGroup(string groupId) => throw Unavailable();
    public void QuitSharedGroup(string groupId) => throw Unavailable();
    public List<KeyValuePair<string, int>> ListLocalClientStatistic() => throw Unavailable();

    /// <summary>
    /// The compiler fills in the calling member's name, so QuitGroup throws "BackendManagerEditor
    /// does not provide QuitGroup." Overloads share one message. Call it without an argument, or
    /// the name is lost.
    /// </summary>
    static NotImplementedException Unavailable([CallerMemberName] string operation = "") =>
        new($"{nameof(BackendManagerEditor)} does not provide {operation}.");
}
