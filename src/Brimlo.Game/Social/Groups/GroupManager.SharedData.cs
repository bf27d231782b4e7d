/*
 * Sends the team's shared data to the server. The custom data is guarded by a version: the server
 * either stores what was sent and returns nothing, or returns its own container, which the caller
 * merges with and sends again. The other two methods call one server function, with or without an
 * argument.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Groups;

// Writing what the members of a team share.
public sealed partial class GroupManager
{
    public void SetCustomSharedGroupData(
        RawCustomSharedGroupData rawData, MultiplayerRequestResult<RawCustomSharedGroupData>? completion)
    {
        multiplayerUtils.CheckInitStatus();
        if (NoLocalGroup(completion.Failure())) return;

        // Set before the server answers, so readers of LocalGroup see the change at once.
        LocalGroup.CustomSharedData = rawData;
        var key = LocalGroup.GroupEntityKey;
        // A snapshot of what goes out, as the caller still holds rawData and may alter it before
        // the reply.
        var sent = new SharedContainer(rawData.Version, rawData.Data);
        var args = new SetCustomSharedGroupDataArgs(key.Id, sent);
        Call<RawCustomSharedGroupData>(FunctionNames.SetCustomSharedGroupData, args, stored =>
        {
            // No result means that the write was accepted: if version 4 was sent, rawData now
            // carries 5, ready for the next write.
            if (stored is null)
            {
                // The caller may have begun another write on the same container; this version names what was stored.
                (rawData.Version, rawData.Data) = (sent.Version + 1, sent.Data);
                completion?.Invoke(true, null, null);
                return;
            }

            // Takes the server's container only if the player is still in the team that was
            // written to.
            if (LocalGroup?.GroupEntityKey == key) LocalGroup.CustomSharedData = stored;
            // The container beside the false is what marks a conflict; other failures come through
            // completion.Failure().
            completion?.Invoke(false, null, stored);
        }, completion.Failure());
    }

    public void UpdatePlayerValueInSharedGroupData(MultiplayerRequestResult? completion, bool needInit = true)
    {
        if (NoLocalGroup(completion.Failure())) return;

        multiplayerUtils.CheckInitStatus();
        multiplayerUtils.CallServerFunction(FunctionNames.UpdatePlayerValueInSharedGroupData, null, completion);
    }

    public void UpdateSDKSharedGroupData(MultiplayerRequestResult? completion, bool needInit = true)
    {
        multiplayerUtils.CheckInitStatus();
        if (NoLocalGroup(completion.Failure())) return;

        multiplayerUtils.CallServerFunction(
            FunctionNames.UpdatePlayerValueInSharedGroupData, LocalGroup.SdkSharedGroupData, completion);
    }
}
