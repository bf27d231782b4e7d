using Brimlo.Game.Social.Teams;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.LifeDemands;

/// <summary>What a demand's life depends on here: the server's clock and the team's members.</summary>
public static class LifeDemandRules
{
    /// <summary>Open until its duration has passed on the server's clock. One from the future counts as open.</summary>
    public static bool IsDemandeStillValid(this LifeDemand demand) =>
        demand.IsDemandeStillValid(MultiplayerManager.GetServerTime());

    /// <summary>As <see cref="IsDemandeStillValid(LifeDemand)"/>, at that time of the server's.</summary>
    public static bool IsDemandeStillValid(this LifeDemand demand, DateTime now)
    {
        if (now < demand.GetDemandDate()) Log.Warning("Well, someone is cheating");
        return demand.IsOpenAt(now);
    }

    /// <summary>Its asker has left the team, or it has closed and no gift waits in it.</summary>
    public static bool IsObsolete(this LifeDemand demand) => demand.IsObsolete(MultiplayerManager.GetServerTime());

    /// <summary>As <see cref="IsObsolete(LifeDemand)"/>, at that time of the server's.</summary>
    public static bool IsObsolete(this LifeDemand demand, DateTime time)
    {
        var members = TeamsManager.Instance.LocalGroup?.Players ?? [];
        return demand.IsOverAt(time, id => members.Exists(member => member.ID == id));
    }
}
