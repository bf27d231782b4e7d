using Brimlo.Server.Accounts;
using Brimlo.Server.Storage;

namespace Brimlo.Server.Hosting;

/// <summary>One request of a logged-in caller, inside its transaction.</summary>
sealed class Call(Tables tables, Account caller)
{
    public Tables Tables { get; } = tables;

    public Account Caller { get; } = caller;

    /// <summary>The team that this call took members out of. Its chat is put right after the commit.</summary>
    public long? ShrunkTeam { get; set; }
}
