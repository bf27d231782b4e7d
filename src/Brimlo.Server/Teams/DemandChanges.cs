using Brimlo.Protocol.Teams;
using Brimlo.Server.Hosting;

namespace Brimlo.Server.Teams;

/// <summary>
/// Judges a write of a team's life demands against the stored ones. The game sends the whole list, so each difference
/// must be a change that the caller may make: their own new demand, their own gift on a team mate's open demand,
/// the reclaiming of gifts in their own demand, or the removal of a demand that is over. By the server's clock and
/// member list, not the writer's.
/// </summary>
sealed class DemandChanges
{
    // How far an honest game's idea of the server's time may be off. It asks for the time over the network just before
    // each write, dates a demand to the whole second, and the write takes a moment to arrive. A forger gains
    // nothing with this: a demand open that much longer, or asked that much sooner, once in four hours.
    static readonly TimeSpan ClockLeeway = TimeSpan.FromSeconds(15);

    readonly DemandPlayer _caller;
    readonly HashSet<string> _members;
    readonly DateTime _now;

    DemandChanges(Call call, Team team, DateTime now)
    {
        _caller = new DemandPlayer(call.Caller.Name, call.Caller.Id);
        _members = [.. call.Tables.Members.Of(team.Number).Select(member => member.Id)];
        _now = now;
    }

    string CallerId => _caller.ID!;

    /// <summary>Refuses the write unless the caller may make every change from <paramref name="stored"/>.</summary>
    /// <remarks>
    /// Each stored demand is looked for by who asked and when, wherever it stands in the written list: what is not
    /// found there has been dropped, and what is written and was not stored has been asked.
    /// </remarks>
    public static void Check(Call call, Team team, List<Demand> stored, List<Demand> written)
    {
        var judge = new DemandChanges(call, team, call.Now);
        var unmatched = written.GroupBy(demand => demand.Identity)
            .ToDictionary(same => same.Key, same => new Queue<Demand>(same));
        var kept = new HashSet<Demand>(ReferenceEqualityComparer.Instance);
        foreach (var demand in stored)
        {
            if (unmatched.GetValueOrDefault(demand.Identity)?.TryDequeue(out var now) == true)
            {
                judge.CheckKept(demand, now);
                kept.Add(now);
            }
            else judge.CheckDropped(demand);
        }

        foreach (var demand in written.Where(demand => !kept.Contains(demand))) judge.CheckAsked(demand, written);
    }

    bool IsMember(string? id) => id is not null && _members.Contains(id);

    void CheckDropped(Demand demand)
    {
        if (!demand.IsOverAt(_now + ClockLeeway, IsMember))
            throw Refusal.Forbidden("A demand that is open, or has gifts waiting, cannot be removed");
    }

    void CheckAsked(Demand demand, List<Demand> written)
    {
        if (demand.Asker != _caller) throw Refusal.Forbidden("You can only ask for lives in your own name");
        if (demand.Waiting.Count > 0 || demand.Reclaimed.Count > 0)
            throw Refusal.Forbidden("A new demand has no gifts yet");
        if ((demand.At - _now).Duration() > ClockLeeway)
            throw Refusal.Forbidden("A new demand bears the time at which it is made");

        var open = written.Exists(other => !ReferenceEquals(other, demand) && other.Asker.ID == CallerId
            && other.IsOpenAt(_now + ClockLeeway));
        if (open) throw Refusal.Conflict("You have asked for lives already");
    }

    void CheckKept(Demand was, Demand now)
    {
        if (!now.Reclaimed.SequenceEqual(was.Reclaimed)) CheckReclaimed(was, now);
        else if (!now.Waiting.SequenceEqual(was.Waiting)) CheckGiven(was, now);
    }

    void CheckGiven(Demand was, Demand now)
    {
        var isOneMore = now.Waiting.Count == was.Waiting.Count + 1
            && now.Waiting.Take(was.Waiting.Count).SequenceEqual(was.Waiting);
        if (!isOneMore)
            throw Refusal.Forbidden("A life is given by adding one gift to a demand");

        if (now.Waiting[^1] != _caller) throw Refusal.Forbidden("You can only give a life in your own name");
        if (was.Asker.ID == CallerId) throw Refusal.Forbidden("You cannot give a life to yourself");
        if (was.HasGiftOf(CallerId)) throw Refusal.Conflict("You have given to this demand already");
        if (!IsMember(was.Asker.ID)) throw Refusal.Forbidden("That player has left your team");
        if (!was.IsOpenAt(_now - ClockLeeway)) throw Refusal.Forbidden("That demand has closed");
    }

    // The game reclaims the first waiting gift of a giver and puts it after those reclaimed before.
    void CheckReclaimed(Demand was, Demand now)
    {
        if (was.Asker.ID != CallerId) throw Refusal.Forbidden("Only the asker can reclaim the gifts of a demand");

        var before = was.Reclaimed.Count;
        var waiting = was.Waiting.ToList();
        var isMove = now.Reclaimed.Count >= before && now.Reclaimed.Take(before).SequenceEqual(was.Reclaimed);
        foreach (var gift in now.Reclaimed.Skip(before))
        {
            var index = waiting.FindIndex(each => each.ID == gift.ID);
            isMove &= index >= 0 && waiting[index] == gift;
            if (index >= 0) waiting.RemoveAt(index);
        }

        if (!isMove || !now.Waiting.SequenceEqual(waiting))
            throw Refusal.Forbidden("Only the gifts that wait in a demand can be reclaimed");
    }
}
