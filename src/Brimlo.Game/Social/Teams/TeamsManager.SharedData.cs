namespace Brimlo.Game.Social.Teams;

// The team's shared data, where the life demands live, written under the server's version check.
public sealed partial class TeamsManager
{
    /// <summary>
    /// Writes the demands of <see cref="LocalGroup"/>. The third argument of the completion says that a team mate
    /// wrote first: <see cref="LocalGroup"/> then holds the server's demands, to which the caller applies its change
    /// again.
    /// </summary>
    public void SetCustomSharedGroupData(Action<bool, string?, bool>? completion)
    {
        if (Groups.LocalGroup is not { GroupName.Length: > 0 } group || LocalGroup is null)
        {
            completion?.Invoke(false, "No group", false);
            return;
        }

        UnparseCustomSharedData();
        Groups.SetCustomSharedGroupData(group.CustomSharedData, (result, message, serverData) =>
        {
            if (serverData is not null) LocalGroup = CopyOf(Groups.LocalGroup);
            completion?.Invoke(result, message, serverData is not null);
        });
    }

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
