/*
 * Takes in what games report and stores it by kind. Each POST handler first compares an app key
 * with the settings, then has ToReport check the JSON record and put a hash in place of its
 * installation id, and hands the result to ReportStore. The A/B call also answers with a variation
 * worked out from that hash. Bad input is thrown as a Refusal, which the middleware around the
 * routes turns into a reply.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Brimlo.Protocol.Publisher;
using Brimlo.Server.Hosting;
using Brimlo.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brimlo.Server.Publisher;

/// <summary>Takes events, pings and ad records, and hands out A/B variations.</summary>
sealed class PublisherEndpoints(ReportStore reports, ServerSettings settings) : IEndpoints
{
    const string InstallationKey = "installation_id";
    const string EventTypeKey = "event_type";
    const string ControlVariation = "control";
    const int MaxNameLength = 200;
    /// <summary>
    /// Counted in characters of the rewritten JSON in ToReport, and also given to TakesAtMost for
    /// the ad route.
    /// </summary>
    const int MaxRecordLength = 16 * 1024;

    /// <summary>
    /// Leaves letters such as é as they are instead of a six-character escape, which keeps stored
    /// records legible and stops escapes from using up MaxRecordLength.
    /// </summary>
    static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet(PublisherRoutes.Health, context => context.Response.WriteAsync("ok"));
        routes.MapPost(PublisherRoutes.Events, TakeEvents).TakesAtMost(PublisherRoutes.MostBatchBytes);
        routes.MapPost(PublisherRoutes.AbTest, AssignVariation);
        routes.MapPost(PublisherRoutes.Ping, TakePing);
        routes.MapPost(PublisherRoutes.AdTracking, TakeAdRecord).TakesAtMost(MaxRecordLength);
    }

    async Task TakeEvents(HttpContext context)
    {
        CheckKey(context.Request.Headers[PublisherHeaders.AppKey], settings.AppKey);
        var batch = await context.Read<EventBatch>();
        if (batch.Events.Length > PublisherRoutes.MostEventsInBatch)
            throw Refusal.TooLarge($"A batch holds at most {PublisherRoutes.MostEventsInBatch} events");
        // The whole batch is converted before Add is called, so one bad record refuses the batch
        // with nothing stored.
        await reports.Add(ReportKind.Event, [.. batch.Events.Select(e => ToReport(context, e, EventTypeKey))]);
    }

    async Task AssignVariation(HttpContext context)
    {
        CheckKey(context.Request.Headers[PublisherHeaders.AppKey], settings.AppKey);
        var request = ToReport(context, await context.Read<JsonObject>(), "abtest_key");
        await reports.Add(ReportKind.AbTest, request);
        await context.Reply(new { key = VariationOf(request.Installation, test: request.Type) });
    }

    Task TakePing(HttpContext context)
    {
        var headers = context.Request.Headers;
        CheckKey(headers[PublisherHeaders.ServerAppKey], settings.AppId);
        // A ping's data comes in headers, so a record is built from them to pass the same checks
        // as the others. A missing header becomes an empty text, which is refused for the
        // installation id but stored for the device type and SDK version.
        var ping = new JsonObject
        {
            [EventTypeKey] = "ping",
            [InstallationKey] = headers[PublisherHeaders.InstallationId].ToString(),
            ["device_type"] = headers[PublisherHeaders.DeviceType].ToString(),
            ["sdk_version"] = headers[PublisherHeaders.SdkVersion].ToString(),
        };
        return reports.Add(ReportKind.Ping, ToReport(context, ping, EventTypeKey));
    }

    async Task TakeAdRecord(HttpContext context)
    {
        CheckKey(context.GetRouteValue("app") as string, settings.AdsAppKey);
        var report = ToReport(context, await context.Read<JsonObject>(), EventTypeKey);
        if (report.Type != context.GetRouteValue(EventTypeKey) as string)
            throw Refusal.Malformed("The record's event type is not the one in the path");
        await reports.Add(ReportKind.AdTracking, report);
    }

    // The test's key is part of the draw, so that two tests do not split the players along the same line.
    string VariationOf(string installation, string test)
    {
        // An unknown test or an empty list ends here, which also keeps the remainder below from
        // dividing by zero.
        if (settings.AbTests.GetValueOrDefault(test) is not { Length: > 0 } variations) return ControlVariation;

        // Eight hex digits just fill a uint, so the index cannot be negative: 0000000a is 10, and
        // with three variations 10 % 3 picks index 1. The draw is not stored, so changing the
        // number or order of a test's variations can move installations to another one.
        var draw = Convert.ToUInt32(Secrets.Hash(installation + test)[..8], 16);
        return variations[draw % variations.Length];
    }

    static void CheckKey(string? sent, string expected)
    {
        if (!string.Equals(sent, expected, StringComparison.Ordinal)) throw Refusal.Forbidden("Wrong app key");
    }

    static Report ToReport(HttpContext context, JsonObject? record, string typeKey)
    {
        if (record is null) throw Refusal.Malformed("A record must be a JSON object");

        var version = context.Request.Headers[PublisherHeaders.AppVersion].ToString();
        if (version.Length > MaxNameLength) throw Refusal.Malformed("The app version is too long");
        // A JsonObject may parse its contents only when they are first used, so a repeated key or
        // broken Unicode can surface here, after the body was read. A Refusal is not bad JSON to
        // the filter and passes through unchanged.
        try
        {
            var installation = Secrets.Hash(NameIn(record, InstallationKey));
            // Must come before the record is written out, or the stored JSON would hold the id
            // itself.
            record[InstallationKey] = installation;
            var json = record.ToJsonString(Readable);
            if (json.Length > MaxRecordLength) throw Refusal.TooLarge("A record is too large");
            return new Report(installation, NameIn(record, typeKey), version, json);
        }
        catch (Exception e) when (JsonBody.IsBadJson(e))
        {
            throw Refusal.Malformed("A record holds unreadable text");
        }
    }

    /// <summary>
    /// A missing key, a number such as 42 and an empty text are all refused.
    /// </summary>
    static string NameIn(JsonObject record, string key) =>
        record[key] is JsonValue value && value.TryGetValue(out string? name) && name.Length is > 0 and <= MaxNameLength
            ? name
            : throw Refusal.Malformed($"\"{key}\" must be a text of 1 to {MaxNameLength} characters");

    sealed record EventBatch([property: JsonPropertyName("events")] JsonObject?[] Events);
}
