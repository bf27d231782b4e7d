using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Brimlo.Protocol;

namespace Brimlo.Providers.Backend;

/// <summary>Carries backend calls to one server. It holds no session and may be used from any thread.</summary>
/// <param name="address">Scheme, host and port.</param>
public sealed class BackendTransport(string address)
{
    public const string Unreachable = "The server cannot be reached";

    const string Unreadable = "The server's answer could not be read";
    const int MaxReasonLength = 200;

    static readonly Lazy<HttpClient> Direct = new(() => NewClient(useProxy: false));
    static readonly Lazy<HttpClient> Proxied = new(() => NewClient(useProxy: true));

    public string Address { get; } = address.TrimEnd('/');

    /// <summary>Whether the server is on this machine, where a proxy could not find it.</summary>
    public bool IsLocal => Uri.TryCreate(Address, UriKind.Absolute, out var uri) && uri.IsLoopback;

    /// <exception cref="BackendException">The call was refused, or got no answer that can be read.</exception>
    public async Task<TReply> Post<TReply>(string route, object body, string? ticket)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, Address + route);
            request.Content = JsonContent.Create(body, options: WireJson.Options);
            if (ticket is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", ticket);

            using var reply = await (IsLocal ? Direct : Proxied).Value.SendAsync(request).ConfigureAwait(false);
            var text = await reply.Content.ReadAsStringAsync().ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode) throw new BackendException(ReasonIn(reply, text), reply.StatusCode);

            return JsonSerializer.Deserialize<TReply>(text, WireJson.Options) ?? throw new BackendException(Unreadable);
        }
        catch (JsonException e)
        {
            throw new BackendException(Unreadable, cause: e);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or UriFormatException
            or InvalidOperationException or NotSupportedException)
        {
            throw new BackendException(Unreachable, cause: e);
        }
    }

    // Whatever stands between us and the server may answer too, with a whole web page.
    static string ReasonIn(HttpResponseMessage reply, string text) =>
        reply.Content.Headers.ContentType?.MediaType == "text/plain" && text.Length is > 0 and <= MaxReasonLength
            ? text
            : $"The server answered with error {(int)reply.StatusCode}";

    static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy }) { Timeout = TimeSpan.FromSeconds(15) };
}
