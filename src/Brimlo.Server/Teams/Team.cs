using Brimlo.Protocol.Backend;
using Brimlo.Server.Hosting;

namespace Brimlo.Server.Teams;

sealed record Team
{
    /// <summary>Tells a team's id from an installation id at the login, also when the team is long gone.</summary>
    public const string IdPrefix = "team-";

    /// <summary>The number of the team's account, which is also the team's key inside the database.</summary>
    public required long Number { get; init; }

    /// <summary>The public entity id.</summary>
    public required string Id { get; init; }

    /// <summary>The public player id of the team's account.</summary>
    public required string AccountId { get; init; }

    public required string Name { get; init; }

    public required string Icon { get; init; }

    /// <summary>Whether joining takes an application.</summary>
    public required bool Closed { get; init; }

    public required int MemberLimit { get; init; }

    public EntityKey Key => EntityKey.OfGroup(Id);

    public static bool IsId(string id) => id.StartsWith(IdPrefix, StringComparison.Ordinal);

    public void CheckAccount(string accountId)
    {
        if (accountId != AccountId) throw Refusal.Forbidden("That is not your team's account");
    }
}
