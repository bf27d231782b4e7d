/*
 * Runs the stand-alone server from the command line. Main turns the arguments into settings and
 * URLs through ReadOptions, has ServerApp.Build put the services together, and then serves until
 * shutdown. The options are checked before the server is built, so a mistyped one opens no
 * database. An expected failure ends in one line on the error stream and exit code 1.
 */
using System.Data.Common;
using System.Net.Sockets;
using Brimlo.Server.Hosting;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Brimlo.Server;

static class Program
{
    const string DefaultUrls = "http://localhost:5080";

    const string Usage = $"""
        Runs Brimlo's online services for several players.

          --urls URL[;URL]   where to listen (default {DefaultUrls}; http://0.0.0.0:5080 lets friends in)
          --database FILE    the SQLite file (default brimlo-server.db)
          --settings FILE    a JSON file with any of Database, AppKey, AppId, AdsAppKey, ChatAppId, ReportsKept
                             and AbTests; each is also an option, as in --AbTests:TimeBetweenAds:0 control
        """;

    static async Task<int> Main(string[] args)
    {
        if (args.Any(arg => arg is "--help" or "-h"))
        {
            Console.WriteLine(Usage);
            return 0;
        }

        try
        {
            var (settings, urls) = ReadOptions(args);
            await using var app = ServerApp.Build(settings, builder =>
            {
                builder.WebHost.UseUrls(urls);
                // The host's own log is held back to critical, since the catch below already
                // prints the reason for a failed start.
                builder.Logging.AddSimpleConsole(console => console.SingleLine = true)
                    .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
                    .AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
            });
            await app.StartAsync();
            await app.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DbException or FormatException
            or InvalidDataException or InvalidOperationException or SocketException)
        {
            Console.Error.WriteLine($"The server cannot start: {e.Message} (--help lists the options)");
            return 1;
        }
    }

    static (ServerSettings Settings, string Urls) ReadOptions(string[] args)
    {
        // The configuration reader would pass over a stray word, and the server would start on the wrong database.
        for (var i = 0; i < args.Length; i++)
        {
            // In "--urls X --database=Y" the first option has no "=", so its value X is stepped
            // over unchecked, while the second carries its own. A trailing "--urls" has nothing
            // after it and is refused.
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                throw new FormatException($"'{args[i]}' is not an option.");
            if (!args[i].Contains('=') && ++i == args.Length) throw new FormatException($"{args[^1]} needs a value.");
        }

        var sources = new ConfigurationBuilder();
        // The command line is first read alone to find the settings file, then added after that
        // file, so that an option given in both takes its value from the command line.
        if (new ConfigurationBuilder().AddCommandLine(args).Build()["settings"] is { } file)
            sources.AddJsonFile(Path.GetFullPath(file));
        var options = sources.AddCommandLine(args).Build();

        string[] known = ["urls", "settings", .. typeof(ServerSettings).GetProperties().Select(p => p.Name)];
        // Only top-level keys are compared, so --AbTests:TimeBetweenAds:0 is checked as AbTests.
        var unknown = options.GetChildren().Select(o => o.Key).Except(known, StringComparer.OrdinalIgnoreCase);
        if (unknown.FirstOrDefault() is { } name) throw new FormatException($"'{name}' is not an option.");

        return (options.Get<ServerSettings>() ?? new ServerSettings(), options["urls"] ?? DefaultUrls);
    }
}
