/*
 * Gives the local team an account of its own, in steps that each start from the previous reply:
 * log in under the team's id, set the display name, then register a newly created account with the
 * server. CreateLocalGroup and RenameLocalGroup both come here, so an existing account only gets
 * its name renewed.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Protocol.Backend;
using Brimlo.Providers.Backend;

namespace Brimlo.Game.Social.Groups;

// The team's dummy account.
public sealed partial class GroupManager
{
    const int ShortestDummyName = 3;

    /// <summary>Logs in, apart from the player, as the account that bears the team's name on the team board.</summary>
    void SetupDummy(MultiplayerRequestResult? completion)
    {
        multiplayerUtils.CheckInitStatus();
        if (!HasLocalGroup) return;

        // Later replies use this reference, because LocalGroup may be replaced while they are
        // awaited.
        var group = LocalGroup;
        // A separate client keeps this login from taking the place of the player's session, which
        // is only passed along.
        var dummy = new BackendClient(client.Address);
        dummy.LogIn(group.GroupEntityKey.Id, Name, completion.Failure(), member: client.Session);

        // Short names are padded with spaces to three characters: "ab" becomes "ab ", while "abc"
        // stays as it is.
        void Name(LoginReply login) => dummy.SetDisplayName(group.GroupName.PadRight(ShortestDummyName), _ =>
        {
            if (login.NewlyCreated) Register(login.Player.PlayerId);
            else completion?.Invoke(true, null);
        }, completion.Failure());

        void Register(string dummyId)
        {
            // Stored locally as well, since KickPlayerFromLocalGroup sends this id with its
            // request.
            group.DummyBackendId = dummyId;
            multiplayerUtils.CallServerFunction(
                FunctionNames.UpdatePlayerValueInSharedGroupData,
                new UpdateSharedGroupDataArgs(dummyId),
                (_, _) => multiplayerUtils.CallServerFunction(
                    FunctionNames.InitializeDummy, new InitializeDummyArgs(groupLevelStatName, dummyId), completion));
        }
    }
}
