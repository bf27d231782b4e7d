using Brimlo.Protocol.Backend;

namespace Brimlo.Providers.Backend;

/// <summary>Who a <see cref="BackendClient"/> speaks as. It is empty until the client has logged in.</summary>
public sealed class BackendSession
{
    public string? PlayerId { get; internal set; }

    public EntityKey? Entity { get; internal set; }

    internal string? Ticket { get; set; }
}
