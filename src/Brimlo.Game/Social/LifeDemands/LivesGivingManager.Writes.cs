using Brimlo.Game.Social.Teams;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.LifeDemands;

// Asking, giving and reclaiming. A change that meets a newer copy is made again on it, at most a few times.
public sealed partial class LivesGivingManager
{
    public void OnClickAskForLivesButton()
    {
        if (IsWaitingForLastDemand()) return;

        BeginWrite(() =>
        {
            // A second click may have waited behind the first, which has made the demand by now.
            if (IsWaitingForLastDemand()) EndWrite();
            else DemandLives(0);
        });
    }

    /// <summary>Makes a demand on the current list and writes it. Call it only as the write in progress.</summary>
    public void DemandLives(int loopCount)
    {
        var demand = new LifeDemand(MultiplayerManager.GetRawLocalPlayer(), WriteTime);
        LocalLivesDemands.Add(demand);
        CleanObsoleteDemands();
        _teamsManager.SetCustomSharedGroupData((result, message, needRefresh) =>
        {
            if (needRefresh && loopCount < MultiplayerManager.MAXRECURSIVECOUNT)
            {
                Try(() => DemandLives(loopCount + 1));
                return;
            }

            if (!result)
            {
                EndWrite();
                LocalLivesDemands.Remove(demand);
                TeamMessages.Show(needRefresh ? CantReachServer : message);
                return;
            }

            MultiplayerManager.Information("Life demand sent");
            Core.EventManager.SendDemandLife();
            StoreLastDemandTime(demand);
            Setup();

            // A click that waited behind this write must find the demand made.
            EndWrite();
        });
    }

    /// <summary>Gives one life to a team mate's demand, once however often it is asked.</summary>
    public bool GiveLivesToPlayer(LifeDemand demand, int loopCount)
    {
        if (demand.DemandingUser.ID == LocalId) throw new InvalidOperationException("Can't give life to self !");

        BeginWrite(() => Give(demand, loopCount));
        return true;
    }

    /// <summary>Reclaims the gift of one giver, from the asker's demand in which it waits.</summary>
    public void AcceptLife(string demandingId, string giverBackendId, Action<bool>? onLifeReclaimed) =>
        BeginWrite(() => Reclaim(demandingId, giverBackendId, onLifeReclaimed, 0));

    void Give(LifeDemand shown, int loopCount)
    {
        var asker = shown.DemandingUser.ID;
        var demand = LocalLivesDemands.FindLast(each => each.DemandingUser.ID == asker
                && each.rawDemandDate == shown.rawDemandDate)
            ?? LocalLivesDemands.FindLast(each => each.DemandingUser.ID == asker)
            ?? shown;
        if (demand.PlayerHasGiven(LocalId))
        {
            EndWrite();
            RefreshLivesDemands(true);
            return;
        }

        var giver = MultiplayerManager.GetRawLocalPlayer();
        if (demand.IsDemandeStillValid(WriteTime)) demand.GivingUsers.Add(giver);
        CleanObsoleteDemands();
        _teamsManager.SetCustomSharedGroupData((result, message, needRefresh) =>
        {
            if (needRefresh && loopCount < MultiplayerManager.MAXRECURSIVECOUNT)
            {
                Log.Info("We have an outdated data version, we pulled the online one, and need to repush ours");
                Try(() => Give(shown, loopCount + 1));
                return;
            }

            EndWrite();
            if (!result)
            {
                demand.GivingUsers.Remove(giver);
                TeamMessages.Show(needRefresh ? CantReachServer : message);
                RefreshLivesDemands(true);
                return;
            }

            MultiplayerManager.Information("Life sent!");
            Core.EventManager.SendGiveLife();
            RefreshLivesDemands(true);
        });
    }

    void Reclaim(string demandingId, string giverId, Action<bool>? onLifeReclaimed, int loopCount)
    {
        var demand = LocalLivesDemands.Find(each => each.DemandingUser.ID == demandingId
            && each.GivingUsers.Exists(giver => giver.ID == giverId));
        if (demand is null)
        {
            EndWrite();
            onLifeReclaimed?.Invoke(false);
            return;
        }

        var waiting = demand.GivingUsers.FindIndex(giver => giver.ID == giverId);
        demand.AcceptLife(giverId);
        _teamsManager.SetCustomSharedGroupData((result, _, needRefresh) =>
        {
            // After a conflict the list is the server's: the gift is made again on its copy, if it still waits there.
            if (needRefresh && loopCount < MultiplayerManager.MAXRECURSIVECOUNT)
            {
                Try(() => Reclaim(demandingId, giverId, onLifeReclaimed, loopCount + 1));
                return;
            }

            EndWrite();
            if (result)
            {
                Log.Info("Number of lives received : 1");
                GainLife();
                Log.Info("Life reclaimed sent");
            }
            else if (!needRefresh) MoveBack(demand, giverId, waiting);

            lastLifeDemand = GetMostRecentSelfActiveDemand();
            RefreshLivesDemands(true);
            onLifeReclaimed?.Invoke(result);
        });
    }

    static void MoveBack(LifeDemand demand, string giverId, int index)
    {
        var giver = demand.ValidatedUsers.FindLast(each => each.ID == giverId);
        if (giver is null) return;

        demand.ValidatedUsers.Remove(giver);
        demand.GivingUsers.Insert(Math.Min(index, demand.GivingUsers.Count), giver);
    }

    // The date that the lives button counts from: a fetch that answers late may have taken the demand off the list.
    bool IsWaitingForLastDemand() =>
        TryGetLastDemandDate(out var date) && DemandRules.IsOpenAt(date, MultiplayerManager.GetServerTime());
}
