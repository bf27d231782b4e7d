using Brimlo.Server.Accounts;
using Brimlo.Server.Boards;
using Brimlo.Server.Chat;
using Brimlo.Server.Functions;
using Brimlo.Server.Publisher;
using Brimlo.Server.Storage;
using Brimlo.Server.Teams;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;

namespace Brimlo.Server.Hosting;

/// <summary>Puts the services together, the same way for the stand-alone server and the one inside the game.</summary>
static class ServerApp
{
    static readonly TimeSpan ShutdownGrace = TimeSpan.FromSeconds(2);

    /// <param name="host">Says where to listen and how to log.</param>
    public static WebApplication Build(ServerSettings settings, Action<WebApplicationBuilder> host)
    {
        // The empty builder reads no files or variables and watches no folders, which keeps the game's start quick.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = BodyLimit.Default);
        builder.Services
            .Configure<HostOptions>(options => options.ShutdownTimeout = ShutdownGrace)
            .AddRoutingCore()
            .AddSingleton(settings)
            .AddSingleton(_ => new Database(settings.Database))
            .AddSingleton<ReportStore>()
            .AddSingleton<Gate>()
            .AddSingleton<LargeBodies>()
            .AddSingleton<ChatRooms>()
            .AddSingleton<ChatConnections>()
            .AddSingleton<ChatRates>()
            .AddSingleton<IEndpoints, PublisherEndpoints>()
            .AddSingleton<IEndpoints, AboutEndpoints>()
            .AddSingleton<IEndpoints, AccountEndpoints>()
            .AddSingleton<IEndpoints, BoardEndpoints>()
            .AddSingleton<IEndpoints, FunctionEndpoints>()
            .AddSingleton<IEndpoints, GroupEndpoints>()
            .AddSingleton<IEndpoints, TeamListEndpoints>()
            .AddSingleton<IEndpoints, ChatEndpoints>()
            .AddCallRates()
            .AddSignalR(hub =>
            {
                hub.MaximumReceiveMessageSize = ChatEndpoints.MaxMessageBytes;
                hub.AddFilter<ChatRates>();
            });
        host(builder);
        // The clock that every rule of time reads; a host, or a test, may hand in one of its own.
        builder.Services.TryAddSingleton(TimeProvider.System);

        var app = builder.Build();
        // Opened now, so that a database that cannot be read stops the start rather than every request after it.
        app.Services.GetRequiredService<Database>();
        app.Use(Refusal.Answer);
        app.UseRateLimiter();
        app.Use(BodyLimit.Apply);
        app.Use(app.Services.GetRequiredService<LargeBodies>().Admit);
        foreach (var service in app.Services.GetServices<IEndpoints>()) service.Map(app);
        return app;
    }
}
