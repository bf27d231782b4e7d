using Brimlo.Engine.Net;

namespace Brimlo.Game.Services.BaseKit;

public enum RequestErrorStatus
{
    None = 0,
    HttpError = 1,
    NetworkError = 2,
    TimeOut = 3,
    NoInternetConnection = 4,
    Canceled = 5,
    UnreadableReply = 6,
}

/// <summary>
/// One request that is sent again while a rule allows it. Its limits are seconds of the game's clock.
/// </summary>
public sealed class WebRequestRetryWrapper(
    WebRequestRetryWrapper.RequestCreator creator,
    WebRequestRetryWrapper.RequestShouldRetry? shouldRetryFunction,
    int timeOutByTry,
    int totalRequestTimeout,
    int maxAutoRetry)
{
    const float PauseBetweenTries = 1f;
    const int FirstServerError = 500;

    float _firstRequestStartTime;
    float _requestTryStartTime;

    public delegate HttpRequest RequestCreator();

    public delegate bool RequestShouldRetry(WebRequestRetryWrapper requestWrapper);

    public RequestShouldRetry ShouldRetryFunction { get; } = shouldRetryFunction ?? DefaultShouldRetryFunction;

    public int TimeOutByTry { get; } = timeOutByTry;

    public int TotalRetriesTimeout { get; } = totalRequestTimeout;

    /// <summary>The most tries in all, the first included.</summary>
    public int MaxAutoRetry { get; } = maxAutoRetry;

    public int currentNumberOfTry { get; set; }

    public bool TimedOut { get; set; }

    public RequestErrorStatus requestStatus { get; private set; }

    public HttpRequest Request { get; set; } = creator();

    /// <summary>What has become of <see cref="Request"/>, once it is sent.</summary>
    public HttpCall? Call { get; private set; }

    bool IsTryOverdue => Time.Now - _requestTryStartTime >= TimeOutByTry;

    bool IsTotalOverdue => Time.Now - _firstRequestStartTime >= TotalRetriesTimeout;

    /// <summary>Retries server errors, and tries that failed as their time ran out.</summary>
    public static bool DefaultShouldRetryFunction(WebRequestRetryWrapper requestWrapper) =>
        requestWrapper.currentNumberOfTry < requestWrapper.MaxAutoRetry
        && requestWrapper.Call is { IsDone: true } call
        && (call.Status >= FirstServerError || requestWrapper.TimedOut);

    public IEnumerator<Wait> SendWebRequest()
    {
        TimedOut = false;
        _firstRequestStartTime = Time.Now;
        while (true)
        {
            _requestTryStartTime = Time.Now;
            var call = Call = ServerLink.Current.Send(Request);
            currentNumberOfTry++;
            while (!call.IsDone && !IsTryOverdue && !IsTotalOverdue) yield return Wait.Frame;

            if (FinalStatusOf(call) is { } status)
            {
                requestStatus = status;
                yield break;
            }
            yield return Wait.Seconds(PauseBetweenTries);
            InternalRetry();
        }
    }

    void InternalRetry()
    {
        Call = null;
        Request = creator();
        TimedOut = false;
    }

    // Null asks for another try. A try that ran past its limit counts as timed out even when its answer came in that
    // frame, success or not: the rule then decides, and the default one sends it again while tries remain.
    RequestErrorStatus? FinalStatusOf(HttpCall call)
    {
        if (!ServerLink.Current.IsReachable) return RequestErrorStatus.NoInternetConnection;
        if (IsTotalOverdue)
        {
            TimedOut = true;
            return RequestErrorStatus.TimeOut;
        }

        TimedOut = IsTryOverdue;
        if (call.Outcome == HttpOutcome.Success && !TimedOut) return RequestErrorStatus.None;
        if (ShouldRetryFunction(this)) return null;
        return call.Outcome switch
        {
            HttpOutcome.ProtocolError => RequestErrorStatus.HttpError,
            HttpOutcome.ConnectionError => RequestErrorStatus.NetworkError,
            HttpOutcome.UnreadableReply => RequestErrorStatus.UnreadableReply,
            _ => RequestErrorStatus.TimeOut,
        };
    }
}
