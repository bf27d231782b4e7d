using Brimlo.Engine.Net;
using Brimlo.Protocol.Publisher;

namespace Brimlo.Game.Services.BaseKit;

/// <summary>
/// The way to our server. The only network that matters to the game is the one its server is on, so the network counts
/// as reachable until a request to the server goes unanswered, and again once one is answered.
/// </summary>
public sealed class ServerLink
{
    const string Placeholder = "{server}";

    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(5);
    static readonly SceneStatic<ServerLink> current = new();

    readonly string? _address = LaunchOptions.Current.Server?.AbsoluteUri.TrimEnd('/');
    bool _isSilent;
    HttpCall? _probe;

    public static ServerLink Current => current.Value ??= new ServerLink();

    public bool IsReachable => _address is not null && !_isSilent;

    /// <summary>Puts the server's address into a setting that holds "{server}".</summary>
    public string Expand(string setting) => setting.Replace(Placeholder, _address);

    /// <summary>Sends a request and, if it is for our server, notes whether it was answered.</summary>
    public HttpCall Send(HttpRequest request)
    {
        var isOurs = _address is not null && request.Url.StartsWith(_address + "/", StringComparison.Ordinal);
        return HttpCall.Send(request, isOurs ? NoteOutcome : null);
    }

    /// <summary>Asks the server for a sign of life, unless that is under way. A routine may yield the result.</summary>
    public Wait Probe()
    {
        if (_address is null) return Wait.Frame;
        var request = new HttpRequest(HttpMethod.Get, _address + PublisherRoutes.Health) { Timeout = ProbeTimeout };
        if (_probe is not { IsDone: false }) _probe = Send(request);
        return _probe.Completion;
    }

    void NoteOutcome(HttpCall call) => _isSilent = call.Outcome == HttpOutcome.ConnectionError;
}
