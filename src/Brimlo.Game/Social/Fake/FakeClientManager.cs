/*
 * Plays the player's profile from memory. Requests are answered through the routine runner after
 * ReplySeconds and always succeed, while the properties read LocalClient directly and at once.
 */
using Brimlo.Game.Social.Backend;
using Brimlo.Game.Social.Profile;

namespace Brimlo.Game.Social.Fake;

public sealed class FakeClientManager(Component routineRunner) : IClientManager
{
    const float ReplySeconds = 1.5f;

    public BackendUser LocalClient { get; set; } = new("fake user name", "fake-user-id", []);

    public string LocalClientDisplayName => LocalClient.DisplayName;

    public string LocalClientBackendID => LocalClient.BackendId;

    public void GetLocalClient(MultiplayerRequestResult<BackendUser>? completionCallback) =>
        ReplyWith(LocalClient, completionCallback);

    /// <summary>
    /// The requested id is ignored: each call makes the same other user.
    /// </summary>
    public void GetClient(string userBackendID, MultiplayerRequestResult<BackendUser>? completionCallback) =>
        ReplyWith(new BackendUser("fake-other-user", "fake-other-id", []), completionCallback);

    /// <summary>
    /// The name changes only when the reply runs, so LocalClientDisplayName shows the old one for
    /// 1.5 seconds. Null becomes an empty name.
    /// </summary>
    public void SetLocalClientDisplayName(string? name, MultiplayerRequestResult? completionCallback, bool needInit) =>
        routineRunner.Reply(() =>
        {
            LocalClient.DisplayName = name ?? "";
            completionCallback?.Invoke(true, "");
        }, ReplySeconds);

    /// <summary>
    /// The user is picked when the request is made, not when the reply runs.
    /// </summary>
    void ReplyWith(BackendUser user, MultiplayerRequestResult<BackendUser>? completion) =>
        routineRunner.Reply(() => completion?.Invoke(true, "", user), ReplySeconds);
}
