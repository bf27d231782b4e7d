/*
 * Fetches teams through Groups and reshapes each answer before the screens get it. Teams go out as
 * copies, and a reply without a usable team becomes a failure or an empty list where the screens
 * could not handle null. RefreshTeamIfNeeded adds a time limit on top of GetLocalGroupContent.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Groups;

namespace Brimlo.Game.Social.Teams;

// Reading teams for the screens, each as a copy that the screens may change.
public sealed partial class TeamsManager
{
    const string NoGroupFound = "No group found with this name";
    const string GroupNotFound = "Fail to find group";

    public void GetGroupByName(string groupName, MultiplayerRequestResult<GroupData>? completion) =>
        Groups.GetGroupByName(groupName, (success, message, group) =>
        {
            if (!success) completion?.Invoke(false, message, null);
            else if (CopyOf(group) is { } found) completion?.Invoke(true, message, found);
            else completion?.Invoke(false, NoGroupFound, null);
        });

    public void GetGroupContent(string groupId, MultiplayerRequestResult<GroupData>? completion) =>
        Groups.GetGroupContent(groupId, (success, message, group) =>
        {
            // The server's message wins, and GroupNotFound is used only when there is none.
            if (success && CopyOf(group) is { } found) completion?.Invoke(true, message, found);
            else completion?.Invoke(false, message ?? GroupNotFound, null);
        });

    public void GetLocalGroupContent(MultiplayerRequestResult<GroupData>? completion) =>
        Groups.GetLocalGroupContent((success, message, group) =>
        {
            // The shared data event fires on failure too, and both events run before the
            // completion. A success may still carry a null team, which ReadTeamAfterConflict
            // relies on to report that there is no group.
            if (success) OnRefreshGroup?.Invoke();
            OnRefreshCustomSharedData?.Invoke();
            completion?.Invoke(success, message, success ? CopyOf(group) : null);
        });

    /// <summary>Answers from the local copy when the same request went out less than a moment ago.</summary>
    public void RefreshTeamIfNeeded(MultiplayerRequestResult<GroupData>? completion)
    {
        var now = WallClock.Now;
        if (now - _lastTeamRefresh < MultiplayerManager.MinTimeBetweenSameRequest
            && CopyOf(Groups.LocalGroup) is { } copy)
        {
            completion?.Invoke(true, null, copy);
            return;
        }

        // Set before the answer, so a failed request also starts the wait. On failure the player
        // sees the message and the completion is not called.
        _lastTeamRefresh = now;
        GetLocalGroupContent((success, message, group) =>
        {
            if (success) completion?.Invoke(true, message, group);
            else TeamMessages.Show(message);
        });
    }

    public void GetAvailableGroups(
        int nbGroupRequested, MultiplayerRequestResult<List<DistantGroupData>>? completion) =>
        Groups.GetAvailableGroups(nbGroupRequested, (success, message, groups) =>
        {
            if (!success)
            {
                completion?.Invoke(false, message, []);
                return;
            }
            // Teams without members are left out, so the list can be shorter than requested: of 30
            // with two empty, 28 remain.
            completion?.Invoke(true, message, [
                .. from listed in groups ?? []
                   where listed.Members is { Count: > 0 }
                   select new DistantGroupData(listed),
            ]);
        });
}
