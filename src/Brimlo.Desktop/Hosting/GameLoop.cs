using System.Diagnostics;
using System.Runtime.InteropServices;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Game;
using static SDL.SDL3;
using Pointer = Brimlo.Engine.Input.Pointer;

namespace Brimlo.Desktop.Hosting;

/// <summary>Runs a stage in real time until its window is closed or the process is asked to end.</summary>
public sealed class GameLoop(Stage stage, GameWindow window)
{
    /// <summary>Logged once, on the first frame that takes input.</summary>
    public const string ReadyLine = "[Window] Ready for input";

    readonly Stopwatch clock = new();
    volatile bool isInterrupted;
    bool isReady;
    bool hasShownFrame;
    TimeSpan nextFrameAt;

    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Interrupt);
        window.SyncToDisplay();
        clock.Start();
        var lastFrameAt = -TimeSpan.FromSeconds(Time.ShortestFrame);
        while (!isInterrupted && window.ReadInput())
        {
            var now = clock.Elapsed;
            stage.Step((float)(now - lastFrameAt).TotalSeconds);
            lastFrameAt = now;
            ReportReady();
            if (Pointer.WasReleased) Log.Info($"[Window] Click at {Pointer.Position.X:0} {Pointer.Position.Y:0}");
            window.Draw();
            if (!hasShownFrame) StartTrace.Mark("the first frame is shown");
            hasShownFrame = true;
            WaitForNextFrame();
        }
    }

    /// <summary>
    /// Keeps to a schedule, so that a late wake-up costs no frames; time lost to a slow frame is not made up.
    /// </summary>
    void WaitForNextFrame()
    {
        nextFrameAt += TimeSpan.FromSeconds(1.0 / Time.TargetFrameRate);
        var early = nextFrameAt - clock.Elapsed;
        if (early > TimeSpan.Zero) SDL_DelayPrecise((ulong)early.TotalNanoseconds);
        else nextFrameAt -= early;
    }

    void ReportReady()
    {
        if (isReady || !BrimloGame.TakesInput) return;
        isReady = true;
        StartTrace.Mark("ready for input");
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Log.Info($"{ReadyLine}, {sinceStart.TotalSeconds:0.00} s after the process started");
    }

    void Interrupt(PosixSignalContext signal) => signal.Cancel = isInterrupted = true;
}
