/*
 * Builds invented teams, in full for a player's own team and in short for the team list, and runs
 * callbacks after a wait on a component's routine. The fake managers share Reply, so their delayed
 * answers take the same time.
 */
using Brimlo.Game.Social.Groups;
using Brimlo.Game.Social.Profile;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Fake;

/// <summary>The canned teams of the fake backend, and the delay that makes it feel like a network.</summary>
public static class FakeHelper
{
    internal const float RequestSeconds = 0.5f;

    const int Members = 5;
    const int MemberLimit = 50;
    const int TeamLevels = 100;

    public static BackendGroup createFakeBackendGroup(string name, BackendUser? localClientToPutInside)
    {
        var users = Enumerable.Range(1, Members)
            .Select(i => new BackendUser($"fake group user {i}", $"random-fake-user-{i}", []))
            .ToDictionary(user => user.BackendId);
        // Assigning by key adds the local player as a sixth member, or replaces an entry that has
        // the same id, where Add would throw.
        if (localClientToPutInside is { } local) users[local.BackendId] = local;

        var shared = new SDKSharedGroupData
        {
            memberLimit = MemberLimit,
            DummyBackendId = "fake-dummy-backend-id",
            GroupIcon = "none",
            Users = users,
        };
        var key = EntityKey.OfGroup("fake-local-group-id");
        // The key is fixed and the level is drawn anew, so teams from separate calls share an id
        // but may differ in level.
        return new BackendGroup(name, key, shared, new(), Rng.Range(0, TeamLevels));
    }

    public static DistantGroup CreateFakeDistantGroup(string name, int nbMembers) =>
        new("", nbMembers, name, "fake-distant-group-id", "osef", ["fake-id-1", "fake-id-2"]);

    /// <summary>
    /// Returns at once; the reply runs later, once, when the component's routine resumes after the
    /// wait.
    /// </summary>
    internal static void Reply(this Component routineRunner, Action reply, float seconds = RequestSeconds)
    {
        routineRunner.StartRoutine(Delayed());

        IEnumerator<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            reply();
        }
    }
}
