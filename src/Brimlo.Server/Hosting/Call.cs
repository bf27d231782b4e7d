using Brimlo.Server.Accounts;
using Brimlo.Server.Storage;

namespace Brimlo.Server.Hosting;

/// <summary>One request of a logged-in caller, inside its transaction.</summary>
sealed class Call(Tables tables, Account caller, DateTime now)
{
    public Tables Tables { get; } = tables;

    public Account Caller { get; } = caller;

    /// <summary>The server's time of the call, in UTC, read once so that all its rules judge by the same.</summary>
    public DateTime Now { get; } = now;

    /// <summary>The team that this call took members out of. Its chat is put right after the commit.</summary>
    public long? ShrunkTeam { get; set; }
}
