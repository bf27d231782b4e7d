using Brimlo.Game.Social.Backend;

namespace Brimlo.Game.Social.Profile;

/// <summary>The local player's profile.</summary>
public interface IClientManager
{
    /// <summary>Empty until the login.</summary>
    BackendUser LocalClient { get; set; }

    string LocalClientDisplayName { get; }

    string LocalClientBackendID { get; }

    void GetLocalClient(MultiplayerRequestResult<BackendUser>? completionCallback);

    void GetClient(string userBackendID, MultiplayerRequestResult<BackendUser>? completionCallback);

    /// <param name="needInit">Whether to throw unless the session is ready; the login itself passes false.</param>
    void SetLocalClientDisplayName(string? name, MultiplayerRequestResult? completionCallback, bool needInit);
}
