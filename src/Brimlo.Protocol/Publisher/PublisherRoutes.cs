namespace Brimlo.Protocol.Publisher;

/// <summary>
/// The paths of the publisher services. A request that is refused gets a 4xx status with a short reason as plain
/// text, and nothing of it is stored.
/// </summary>
public static class PublisherRoutes
{
    /// <summary>GET: answers 200 without touching the database.</summary>
    public const string Health = "/health";

    /// <summary>
    /// POST: a batch <c>{"events":[...]}</c> of at most <see cref="MostEventsInBatch"/>, with
    /// <see cref="PublisherHeaders.AppKey"/>.
    /// </summary>
    public const string Events = "/ev";

    /// <summary>
    /// Each event is a row that the server's one writer stores while others' changes wait, so a batch is bounded by
    /// its number of events as well as by its bytes; a game sends more in as many batches as they need.
    /// </summary>
    public const int MostEventsInBatch = 1000;

    /// <summary>
    /// The bytes of a batch's body: the 500 events that a game keeps while it is offline and as many raised since, each
    /// under a kilobyte, where the largest that a game sends today take 800 bytes. A game sends a burst of larger
    /// events in more batches.
    /// </summary>
    public const int MostBatchBytes = 1024 * 1024;

    /// <summary>
    /// POST: <c>{"installation_id","abtest_key"}</c>, with <see cref="PublisherHeaders.AppKey"/>; answers
    /// <c>{"key":variation}</c>.
    /// </summary>
    public const string AbTest = "/v1";

    /// <summary>
    /// POST without a body, with <see cref="PublisherHeaders.InstallationId"/> and
    /// <see cref="PublisherHeaders.ServerAppKey"/>.
    /// </summary>
    public const string Ping = "/ping";

    /// <summary>POST: one ad tracking record.</summary>
    public const string AdTracking = "/mediation/mediator/app/{app}/device-type/{device_type}/event/{event_type}";
}
