/*
 * Sends the team list's HTTP calls. A public method builds a verb, a path and sometimes a JSON
 * body, and Request starts SendWebRequest as a routine on _routineRunner, which waits for the call
 * to complete and then runs the callback. GetGroupList reads the reply's body, while the notices
 * pass through Notify, which reduces the reply to a bool.
 */
using Brimlo.Engine.Net;
using Brimlo.Protocol.Teams;
using Brimlo.Providers.Backend;

namespace Brimlo.Game.Social.Backend;

// The calls to the team list.
public sealed partial class BackendManager
{
    public void GetGroupList(int nbGroupsRequested, MultiplayerRequestResult<List<DistantGroup>>? callback) =>
        Request(HttpMethod.Get, $"{TeamListRoutes.Available}?size={nbGroupsRequested}", null, call =>
        {
            // The body is parsed only after a successful outcome. Otherwise reply stays null and
            // the failure branch below runs.
            var reply = call.Outcome == HttpOutcome.Success
                ? BackendJson.Read<DistantGroupRequestResult>(call.Body)
                : null;
            // A parsed reply without a Results list counts as a failure too. Rows that are not
            // whole are dropped, so a success can carry fewer groups than the reply held, even
            // none.
            if (reply?.Results is { } groups) callback?.Invoke(true, "", groups.FindAll(IsWhole));
            else callback?.Invoke(false, BackendClient.ReasonOf(call), null);
        });

    public void NotifyGroupCreation(
        string iconId,
        List<string> members,
        int memberCount,
        string groupName,
        string backendGroupId,
        string backendSharedGroupId,
        Action<bool>? callback)
    {
        var group = new DistantGroup(iconId, memberCount, groupName, backendGroupId, backendSharedGroupId, members);
        Notify(HttpMethod.Post, TeamListRoutes.Group, BackendJson.Write(group), callback);
    }

    public void NotifyGroupDeleted(string backendGroupId, Action<bool>? callback) =>
        Notify(HttpMethod.Delete, GroupPath(backendGroupId), null, callback);

    public void NotifyGroupRenamed(string backendGroupId, string groupName, Action<bool>? callback)
    {
        var notice = new RenameNotice(groupName);
        Notify(HttpMethod.Post, GroupPath(backendGroupId) + "/rename", BackendJson.Write(notice), callback);
    }

    public void NotifyAddMemberToGroup(string backendGroupId, string memberId, Action<bool>? callback) =>
        Notify(HttpMethod.Post, MemberPath(backendGroupId, memberId), null, callback);

    public void NotifyRemoveMemberToGroup(string backendGroupId, string memberId, Action<bool>? callback) =>
        Notify(HttpMethod.Delete, MemberPath(backendGroupId, memberId), null, callback);

    /// <summary>
    /// Only null is refused: an empty name or id passes.
    /// </summary>
    static bool IsWhole(DistantGroup? group) => group is { Name: not null, BackendGroupId: not null };

    /// <summary>
    /// Escaping keeps an id inside one path segment: "a/b" becomes "a%2Fb".
    /// </summary>
    static string GroupPath(string groupId) => $"{TeamListRoutes.Group}/{Uri.EscapeDataString(groupId)}";

    static string MemberPath(string groupId, string memberId) =>
        $"{GroupPath(groupId)}/member/{Uri.EscapeDataString(memberId)}";

    static IEnumerator<Wait> SendWebRequest(HttpRequest request, Action<HttpCall> callback)
    {
        var call = HttpCall.Send(request);
        yield return call.Completion;
        callback(call);
    }

    /// <summary>
    /// Success is judged by the status code alone: 204 gives true, 304 and 404 give false.
    /// </summary>
    void Notify(HttpMethod method, string path, string? body, Action<bool>? callback) =>
        Request(method, path, body, call => callback?.Invoke(call.Status is >= 200 and < 300));

    /// <summary>
    /// Base address and path are joined as they stand, with no slash added between them.
    /// </summary>
    void Request(HttpMethod method, string path, string? body, Action<HttpCall> callback) => _routineRunner
        .StartRoutine(SendWebRequest(new HttpRequest(method, _backEndCallUrl + path) { Body = body }, callback));
}
