namespace Brimlo.Game.Social.Teams;

// The team's shared data, where the life demands live, written under the server's version check.
public sealed partial class TeamsManager
{
    const string NoGroup = "No group";

    /// <summary>
    /// Writes the demands of <see cref="LocalGroup"/>. The third argument of the completion says that a team mate
    /// wrote first: <see cref="LocalGroup"/> then holds the team as the server has it now, its members with its
    /// demands, to which the caller applies its change again.
    /// </summary>
    public void SetCustomSharedGroupData(Action<bool, string?, bool>? completion)
    {
        if (Groups.LocalGroup is not { GroupName.Length: > 0 } group || LocalGroup is null)
        {
            completion?.Invoke(false, NoGroup, false);
            return;
        }

        UnparseCustomSharedData();
        Groups.SetCustomSharedGroupData(group.CustomSharedData, (result, message, serverData) =>
        {
            if (serverData is null) completion?.Invoke(result, message, false);
            else ReadTeamAfterConflict(completion);
        });
    }

    // The newer demands may come from members who joined after this copy of the team was read, and the change made
    // again on them drops every demand whose asker it does not know, which the server refuses. So the members are
    // read with the demands.
    void ReadTeamAfterConflict(Action<bool, string?, bool>? completion) =>
        GetLocalGroupContent((success, message, team) =>
        {
            if (team is not null)
            {
                completion?.Invoke(false, null, true);
                return;
            }

            // The next write must start from the server's demands, which came with the conflict, not from this change.
            if (!success) LocalGroup = CopyOf(Groups.LocalGroup);
            completion?.Invoke(false, success ? NoGroup : message, false);
        });

    public void UnparseCustomSharedData()
    {
        if (Groups.LocalGroup is { } group && LocalGroup is { } copy)
        {
            // A new container, so that a write in flight keeps the one that it sent.
            group.CustomSharedData = new()
            {
                Version = group.CustomSharedData.Version,
                Data = copy.UnparseCustomSharedData(),
            };
        }
    }
}
