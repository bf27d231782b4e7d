using System.Collections.Concurrent;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Brimlo.Game.Tests.Services;

/// <summary>Keeps requests as they came over the wire, and answers as a test tells it to.</summary>
public sealed class ScriptedServer : IDisposable
{
    readonly WebApplication app;
    readonly ConcurrentQueue<Request> requests = new();

    public ScriptedServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        app = builder.Build();
        app.Run(Serve);
        Task.Run(() => app.StartAsync()).Wait();
    }

    public string Address => app.Urls.Single();

    /// <summary>Gives the status and the body for a path. In a body, each character stands for one byte.</summary>
    public Func<string, (int Status, string Body)> Answer { get; set; } = _ => (200, "");

    public List<Request> At(string path) => [.. requests.Where(request => request.Path == path)];

    public void Dispose() => Task.Run(() => app.DisposeAsync().AsTask()).Wait();

    async Task Serve(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        var headers = context.Request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        requests.Enqueue(new Request(context.Request.Path, headers, await reader.ReadToEndAsync()));

        (context.Response.StatusCode, var body) = Answer(context.Request.Path);
        await context.Response.Body.WriteAsync(Encoding.Latin1.GetBytes(body));
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers, string Body);
}
