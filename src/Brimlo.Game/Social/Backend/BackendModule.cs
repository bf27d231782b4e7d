/*
 * Gives callers either the live manager or the canned one behind the same IBackendManager
 * interface, so that the choice is made in one place. Neither starts a login until Initialization
 * is called.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Social.Fake;

namespace Brimlo.Game.Social.Backend;

/// <summary>Makes backend managers.</summary>
public static class BackendModule
{
    public static IBackendManager GetManager(
        Component routineRunner,
        string backEndCallsUrl,
        string teamLevelStatName,
        string chatAppId,
        EnumLogLevel logLevel,
        int leaderboardSize) =>
        new BackendManager(routineRunner, backEndCallsUrl, teamLevelStatName, chatAppId, logLevel, leaderboardSize);

    public static IBackendManager GetFakeManager(Component routineRunner, bool startWithGroup) =>
        new FakeBackendManager(routineRunner, startWithGroup);
}
