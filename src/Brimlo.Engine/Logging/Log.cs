using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Logging;

/// <summary>Writes to the current stage's log. Other threads have no stage: hand them its <see cref="LogBook"/>.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogSeverity.Info, message);

    /// <summary>Something that may happen to any player, such as a lost connection or a damaged file.</summary>
    public static void Warning(string message) => Write(LogSeverity.Warning, message);

    /// <summary>A fault of the game. It fails a test or a script that does not expect it.</summary>
    public static void Error(string message) => Write(LogSeverity.Error, message);

    public static void Exception(Exception exception) => Error(exception.ToString());

    static void Write(LogSeverity severity, string message)
    {
        if (Stage.CurrentOrNone is { } stage) stage.Log.Write(severity, message);
        else if (severity != LogSeverity.Info) Console.Error.WriteLine(new LogEntry(severity, message));
    }
}
