/*
 * Turns a log level into one job for info lines and one for log lines, each either printing or
 * doing nothing. Debugger keeps the pair and replaces it when the level changes.
 */
namespace Brimlo.Game.Services.AdsKit;

/// <summary>Chooses which of the kit's lines are printed.</summary>
static class DebuggerFactory
{
    /// <summary>
    /// A value outside the enum throws rather than silencing the log.
    /// </summary>
    public static (AInfoJob Info, ALogJob Log) CreateLogLevelSlave(LogLevel level) => level switch
    {
        LogLevel.LOG => (new InfoJob(), new LogJob()),
        LogLevel.INFO => (new InfoJob(), new NoLogJob()),
        LogLevel.NONE => (new NoInfoJob(), new NoLogJob()),
        _ => throw new ArgumentOutOfRangeException(nameof(level)),
    };
}

abstract class AInfoJob
{
    public abstract void PrintInfo(string message);
}

sealed class InfoJob : AInfoJob
{
    public override void PrintInfo(string message) => Log.Info(Debugger.InfoPrefix + message);
}

sealed class NoInfoJob : AInfoJob
{
    /// <summary>
    /// Drops the message, though the caller has already built the string.
    /// </summary>
    public override void PrintInfo(string message) { }
}

abstract class ALogJob
{
    public abstract void PrintLog(string message);
}

sealed class LogJob : ALogJob
{
    /// <summary>
    /// Written at the engine's info level like InfoJob's lines; only the prefix tells them apart.
    /// </summary>
    public override void PrintLog(string message) => Log.Info(Debugger.LogPrefix + message);
}

sealed class NoLogJob : ALogJob
{
    public override void PrintLog(string message) { }
}
