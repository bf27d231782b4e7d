using Brimlo.Providers.Analytics;

namespace Brimlo.Game.DevTools.Samples.Kits;

/// <summary>Raises a test error on its first frame and then on every 501st, to show that crash reports arrive.</summary>
public sealed class CrashTesterBehavior : Component
{
    public const string Message = "test exception please ignore";
    const int FramesBetween = 500;

    public int updatesBeforeException { get; private set; }

    protected override void OnFirstRun() => updatesBeforeException = 0;

    protected override void OnFrame() => throwExceptionEvery60Updates();

    void throwExceptionEvery60Updates()
    {
        if (updatesBeforeException > 0)
        {
            updatesBeforeException--;
            return;
        }
        updatesBeforeException = FramesBetween;
        CrashReporter.Current.RecordNonFatal(new Exception(Message));
        throw new SystemException(Message);
    }
}
