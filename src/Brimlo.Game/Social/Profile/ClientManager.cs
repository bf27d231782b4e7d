/*
 * Reads and changes player profiles through the BackendClient, and holds the local player's in
 * LocalClient. Reads pass straight to the client and come back as a new BackendUser. A name change
 * is checked here first, then sent, and LocalClient takes the new name only when the server has
 * stored it.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Providers.Backend;

namespace Brimlo.Game.Social.Profile;

public sealed class ClientManager(IBackendManager manager, IMultiplayerUtils multiplayerUtils, BackendClient client)
    : IClientManager
{
    public BackendUser LocalClient { get; set; } = new();

    public string LocalClientDisplayName => LocalClient.DisplayName;

    public string LocalClientBackendID => LocalClient.BackendId;

    /// <summary>
    /// The answer goes to the callback only; LocalClient keeps what it had.
    /// </summary>
    public void GetLocalClient(MultiplayerRequestResult<BackendUser>? completionCallback) =>
        GetClient(LocalClientBackendID, completionCallback);

    public void GetClient(string userBackendID, MultiplayerRequestResult<BackendUser>? completionCallback) =>
        client.GetPlayer(
            userBackendID,
            info => completionCallback?.Invoke(true, null, new BackendUser(info)),
            completionCallback.Failure());

    public void SetLocalClientDisplayName(string? name, MultiplayerRequestResult? completionCallback, bool needInit)
    {
        if (needInit) CheckInitStatus();

        // These two refusals call back before the method returns, without a request, so a caller
        // must set its own state before calling.
        if (name == LocalClientDisplayName) completionCallback?.Invoke(false, "New name is same as current name");
        else if (string.IsNullOrEmpty(name)) completionCallback?.Invoke(false, "New name null or empty");
        else client.SetDisplayName(name, OnStored, completionCallback.Failure());

        // The chat knows the player's own messages by the name, so ours must be spelt as the server's.
        void OnStored(string storedName)
        {
            manager.GroupManager.UpdatePlayerValueInSharedGroupData(null, needInit: false);
            LocalClient.DisplayName = storedName;
            completionCallback?.Invoke(true, "");
        }
    }

    public void CheckInitStatus() => multiplayerUtils.CheckInitStatus();
}
