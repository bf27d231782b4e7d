using System.Globalization;
using Brimlo.Engine.Content;
using Brimlo.Engine.Input;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Physics;
using Brimlo.Engine.Routines;
using Brimlo.Engine.Storage;

namespace Brimlo.Engine.Scenes;

/// <summary>
/// One run of the game: its scenes, clock, input, save and log. A stage is current on the thread that made or last
/// stepped it, so stages on different threads share nothing.
/// </summary>
public sealed class Stage : IDisposable
{
    [ThreadStatic]
    static Stage? current;

    readonly bool ownsData;

    /// <summary>Makes an empty stage and makes it current.</summary>
    public Stage(StageSetup? setup = null)
    {
        setup ??= new StageSetup();
        Log = setup.Log;
        Clock = setup.Clock;
        RequestPatience = setup.RequestPatience;
        Content = setup.Content;
        Platform = setup.Platform;
        Random = setup.Seed is { } seed ? new Random(seed) : new Random();
        MakeCurrent();

        ownsData = setup.Data is null;
        Data = setup.Data ?? DataFolder.Temporary(Log);
        Preferences = new Preferences(Data);
        Scenes = new SceneList(this);
    }

    /// <summary>The stage of this thread.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    internal static Stage? CurrentOrNone => current;

    public LogBook Log { get; }
    public TimeProvider Clock { get; }

    /// <inheritdoc cref="StageSetup.RequestPatience"/>
    public TimeSpan RequestPatience { get; }

    public ContentFolder Content { get; }
    public IPlatform Platform { get; }
    public DataFolder Data { get; }
    public Preferences Preferences { get; }
    public SceneList Scenes { get; }
    public InputQueue Input { get; } = new();
    public BackgroundWork Background { get; } = new();
    public PhysicsWorld Physics { get; } = new();

    /// <summary>The source behind <see cref="Rng"/>.</summary>
    public Random Random { get; }

    /// <summary>What shows this stage, or null while it runs without a display.</summary>
    public IDisplay? Display { get; set; }

    /// <summary>Raised once when the stage closes, before its scenes are destroyed and its data is flushed.</summary>
    public event Action? Closing;

    /// <summary>Raised at the end of each frame, before what the frame changed is saved.</summary>
    public event Action? FrameEnding;

    internal FrameClock FrameClock { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineScheduler Routines { get; } = new();
    internal DelayedCalls DelayedCalls { get; } = new();
    internal StaticStore SceneStatics { get; } = new();
    internal StaticStore RunStatics { get; } = new();

    /// <summary>Makes this the stage of the calling thread.</summary>
    public void MakeCurrent()
    {
        current = this;
        // Numbers and dates are written the same way on every device, in saves, events and on screen.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds = Time.ShortestFrame)
    {
        if (current != this) MakeCurrent();

        FrameClock.BeginFrame(realSeconds);
        (Clock as VirtualClock)?.Advance(TimeSpan.FromSeconds(realSeconds));
        Input.BeginFrame();
        Scenes.ApplyRequests();
        Background.Deliver();

        while (FrameClock.TryBeginFixedStep())
        {
            Lifecycle.Run(Callback.FixedStep);
            Physics.Step(FrameClock.FixedStep);
            Routines.Resume(RoutinePhase.FixedStep);
        }
        Physics.Show(FrameClock.FixedStepFraction);

        Lifecycle.Run(Callback.Frame);
        DelayedCalls.RunDue();
        Routines.Resume(RoutinePhase.Frame);
        Lifecycle.Run(Callback.LateFrame);

        Routines.Resume(RoutinePhase.EndOfFrame);
        Lifecycle.FinishDestruction();
        FrameEnding?.Invoke();
        Preferences.SaveChanges();
    }

    /// <summary>Closes the stage: destroys its scenes and waits until everything saved is on disk.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Guard.Run(Closing);
        Closing = null;
        Scenes.DestroyEverything();
        Physics.Close();
        Preferences.SaveChanges();
        Data.Flush();
        if (ownsData) Data.Dispose();
        current = null;
    }

    /// <summary>Lets go of everything that belonged to the scenes that have just been replaced.</summary>
    internal void ReleaseSceneState()
    {
        SceneStatics.Clear();
        Background.Abandon();
    }
}
