namespace Brimlo.Server.Accounts;

/// <summary>A player, or the account that stands for a team on the team board.</summary>
sealed record Account
{
    /// <summary>The key inside the database. It never leaves the server.</summary>
    public required long Number { get; init; }

    /// <summary>The public player id.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }

    public required bool IsTeam { get; init; }
}
