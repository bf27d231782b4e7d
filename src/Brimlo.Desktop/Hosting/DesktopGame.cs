/*
 * Assembles one run of the game and blocks until its loop ends. Play opens the data folder, the
 * window, the server, the stage and the sound device in that order, then hands stage and window to
 * GameLoop. The using declarations dispose them in reverse, so sound stops first and the main data
 * folder closes last, after the server whose database may lie in it.
 */
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Audio;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;
using Brimlo.Game;

namespace Brimlo.Desktop.Hosting;

/// <summary>Puts the game together on a desktop: data folder, server, window, stage and sound.</summary>
static class DesktopGame
{
    const string DatabaseFile = "server.db";

    /// <summary>Plays until the window closes, and returns once everything is saved.</summary>
    /// <exception cref="DisplayException" />
    /// <exception cref="DataFolderInUseException" />
    public static void Play(LaunchOptions options, string? dataDir)
    {
        var log = ConsoleLog(options.IsDev);
        using var data = options.Scene is null
            ? DataFolder.Open(dataDir ?? DesktopPlatform.DefaultDataFolder, log)
            : DataFolder.Temporary(log);
        if (options.Scene is null) BrimloGame.ReadAhead();
        using var window = GameWindow.Open();
        StartTrace.Mark("the window is open");
        if (options.Scene is null) BrimloGame.PaintAhead(window.PixelsPerUnit);

        // When the data folder cannot be written, only the database moves to a temporary one; the
        // stage still gets the main folder.
        using var spare = data.IsWritable ? null : DataFolder.Temporary(log);
        using var server = options.Server is null
            ? BuiltInServer.Start((spare ?? data).PathOf(DatabaseFile), log)
            : null;
        server?.Ready.ContinueWith(
            _ => StartTrace.Mark("the built-in server answers"), TaskContinuationOptions.OnlyOnRanToCompletion);
        using var stage = new Stage(new StageSetup
        {
            Data = data,
            Clock = TimeProvider.System,
            Seed = null,
            Log = log,
            Platform = new DesktopPlatform(),
        });
        stage.Display = window;

        using var sound = new SoundDevice(Mixer.Current);
        // The built-in server's address goes into a copy of the options; an address the player
        // gave passes through unchanged.
        BrimloGame.Start(server is null ? options : options with { Server = new Uri(server.Address) });
        StartTrace.Mark("the stage, the server and the sound are set up");
        new GameLoop(stage, window).Run();
    }

    static LogBook ConsoleLog(bool isVerbose)
    {
        var log = new LogBook();
        log.Written += entry =>
        {
            // Anything but Info goes to the error stream whatever the mode.
            if (entry.Severity != LogSeverity.Info) Console.Error.WriteLine(entry);
            else if (isVerbose) Console.WriteLine(entry);
        };
        return log;
    }
}
