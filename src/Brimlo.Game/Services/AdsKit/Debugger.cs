/*
 * Sends the kit's lines to the engine's log through a pair of jobs that the chosen level selects,
 * so callers log without checking the level.
 */
using EngineLog = Brimlo.Engine.Logging.Log;

namespace Brimlo.Game.Services.AdsKit;

/// <summary>
/// Each level adds to the one before: INFO prints only info lines, LOG prints both kinds.
/// </summary>
public enum LogLevel
{
    NONE = 0,
    INFO = 1,
    LOG = 2,
}

/// <summary>The ads kit's log. It is silent until a level is set, except for errors.</summary>
public sealed class Debugger
{
    internal const string LogPrefix = "[Ads-kit Log] ";
    internal const string InfoPrefix = "[Ads-kit Info] ";

    static readonly RunStatic<Debugger> instance = new();

    (AInfoJob Info, ALogJob Log) _jobs = DebuggerFactory.CreateLogLevelSlave(LogLevel.NONE);

    public static Debugger Instance() => instance.Value ??= new Debugger();

    public static void SetLogLevel(LogLevel level) => Instance()._jobs = DebuggerFactory.CreateLogLevelSlave(level);

    public static void Log(string message) => Instance()._jobs.Log.PrintLog(message);

    public static void Info(string message) => Instance()._jobs.Info.PrintInfo(message);

    /// <summary>
    /// Goes straight to the engine's log, past the jobs, so errors appear even at NONE.
    /// </summary>
    public static void LogError(string message) => EngineLog.Error(LogPrefix + message);
}
