using System.Text.Json;
using Brimlo.Protocol;
using Microsoft.AspNetCore.Http;

namespace Brimlo.Server.Hosting;

/// <summary>Reads and writes JSON bodies. The Content-Type is never looked at: some of our clients send none.</summary>
static class JsonBody
{
    public static async Task<T> Read<T>(this HttpContext context)
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, WireJson.Options)
                ?? throw Unreadable();
        }
        catch (Exception e) when (IsBadJson(e))
        {
            throw Unreadable();
        }
    }

    /// <summary>Reads a part of a body that was left as raw JSON.</summary>
    public static T Read<T>(this JsonElement element)
    {
        try
        {
            return element.Deserialize<T>(WireJson.Options) ?? throw Unreadable();
        }
        catch (Exception e) when (IsBadJson(e))
        {
            throw Unreadable();
        }
    }

    public static Task Reply<T>(this HttpContext context, T reply) =>
        context.Response.WriteAsJsonAsync(reply, WireJson.Options);

    // The reader reports broken Unicode as an invalid operation, and a repeated key as a wrong argument.
    public static bool IsBadJson(Exception e) => e is JsonException or InvalidOperationException or ArgumentException;

    static Refusal Unreadable() => Refusal.Malformed("The body is not the JSON that this call takes");
}
