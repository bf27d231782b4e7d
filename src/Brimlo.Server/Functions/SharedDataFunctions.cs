using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Teams;
using Brimlo.Server.Hosting;
using Brimlo.Server.Teams;

namespace Brimlo.Server.Functions;

/// <summary>The functions that write what a team's members share: its life demands and its settings.</summary>
static class SharedDataFunctions
{
    // Room for every member to have several demands, each with a gift from every other member.
    const int MaxDataLength = 512 * 1024;

    /// <summary>
    /// Reads the written demands before the call waits for its turn, so that data which is refused anyway holds up
    /// no one. The write returns nothing when the data was stored, and the stored container when the caller is behind.
    /// </summary>
    public static Func<Call, object?> SetCustomSharedGroupData(SetCustomSharedGroupDataArgs args)
    {
        if (args.AppData.Data.Length > MaxDataLength) throw Refusal.TooLarge("The team's data is too large");
        var written = LifeDemands.Read(args.AppData.Data)
            ?? throw Refusal.Malformed("The team's data is not a list of life demands");
        return call => Write(call, args, written);
    }

    static SharedContainer? Write(Call call, SetCustomSharedGroupDataArgs args, List<Demand> written)
    {
        var team = call.OwnTeam(args.SharedGroupId);
        var stored = call.Tables.Teams.DataOf(team);
        if (stored.Version != args.AppData.Version) return stored;

        // The stored text was read so when it was written: only a database changed by hand can hold another.
        DemandChanges.Check(call, team, LifeDemands.Read(stored.Data) ?? [], written);
        return call.Tables.Teams.TryWriteData(team, args.AppData) ? null : call.Tables.Teams.DataOf(team);
    }

    // The members' names and levels are read afresh for every reply, so only the settings can be out of date.
    public static void UpdatePlayerValueInSharedGroupData(Call call, UpdateSharedGroupDataArgs args)
    {
        var team = call.OwnTeam();
        if (args.DummyBackendId is not null) team.CheckAccount(args.DummyBackendId);

        var wanted = team with
        {
            Icon = args.GroupIcon is null
                ? team.Icon
                : TeamRules.IconIdAt(args.GroupIcon) ?? throw Refusal.Malformed("There is no such icon"),
            Closed = args.Closed ?? team.Closed,
            MemberLimit = args.MemberLimit ?? team.MemberLimit,
        };
        if (wanted == team) return;

        call.FoundedTeam();
        if (wanted.MemberLimit > TeamRules.MaxMembers || wanted.MemberLimit < call.Tables.Members.Of(team.Number).Count)
            throw Refusal.Malformed($"A team has room for all its members and at most {TeamRules.MaxMembers}");
        call.Tables.Teams.Save(wanted);
    }
}
