using System.Net;

namespace Brimlo.Providers.Backend;

/// <summary>A backend call that did not succeed. The message can be shown to the player.</summary>
public sealed class BackendException(string message, HttpStatusCode? status = null, Exception? cause = null)
    : Exception(message, cause)
{
    /// <summary>The server's answer; null when there was none that could be read.</summary>
    public HttpStatusCode? Status { get; } = status;
}
