using Brimlo.Game.Social.Teams;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>What a demand's life depends on: the server's clock and the team's members.</summary>
public static class LifeDemandRules
{
    /// <summary>Open until its duration has passed on the server's clock. One from the future counts as open.</summary>
    public static bool IsDemandeStillValid(this LifeDemand demand)
    {
        var elapsed = MultiplayerManager.GetServerTime() - demand.GetDemandDate();
        if (elapsed < TimeSpan.Zero) Log.Warning("Well, someone is cheating");
        return elapsed < LifeDemand.DemandeDuration;
    }

    /// <summary>Its asker has left the team, or it has closed and no gift waits in it.</summary>
    public static bool IsObsolete(this LifeDemand demand)
    {
        var members = TeamsManager.Instance.LocalGroup?.Players ?? [];
        return !members.Exists(member => member.ID == demand.DemandingUser.ID)
            || (!demand.IsDemandeStillValid() && demand.GivingUsers.Count == 0);
    }
}
