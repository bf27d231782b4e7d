using System.Diagnostics;
using System.Runtime;

namespace Brimlo.Engine.Logging;

/// <summary>
/// With <c>BRIMLO_TRACE_START=1</c> in the environment, writes each step of the start to standard error: the seconds
/// since the process started, and how many methods the thread that reached the step has compiled itself so far, which
/// is what the native code built ahead did not cover. Any thread may mark a step; when the trace is off, a mark costs
/// the test of a flag.
/// </summary>
public static class StartTrace
{
    public const string Variable = "BRIMLO_TRACE_START";

    static readonly bool isOn = Environment.GetEnvironmentVariable(Variable) == "1";

    // The runtime starts before the first line of the program does; that share is counted from the process's start.
    static readonly TimeSpan startedBefore = isOn ? DateTime.Now - Process.GetCurrentProcess().StartTime : default;
    static readonly Stopwatch sinceFirstMark = Stopwatch.StartNew();

    public static void Mark(string step)
    {
        if (!isOn) return;
        double seconds = (startedBefore + sinceFirstMark.Elapsed).TotalSeconds;
        Console.Error.WriteLine(
            $"[Start] {seconds:0.000} s {step} (thread {Environment.CurrentManagedThreadId}: "
            + $"{JitInfo.GetCompiledMethodCount(currentThread: true)} methods compiled in "
            + $"{JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds:0} ms)");
    }
}
