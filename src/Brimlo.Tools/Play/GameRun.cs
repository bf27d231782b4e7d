using System.Diagnostics;
using Brimlo.Desktop.Hosting;
using Brimlo.Desktop.Rendering;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;
using Brimlo.Game;
using Brimlo.Server;

namespace Brimlo.Tools.Play;

/// <summary>The real game on a virtual clock, for scripts and tests. A logged error ends the run.</summary>
public sealed class GameRun : IDisposable
{
    const string LevelKey = "iGamestat_[Gamestat-Std] Level_ValueCurrentPersistent";
    const string DatabaseFile = "server.db";

    static readonly TimeSpan RealFrame = TimeSpan.FromSeconds(1.0 / 60);

    readonly GameRunOptions options;
    readonly DataFolder data;
    readonly GameWindow? window;
    readonly Stopwatch pace = Stopwatch.StartNew();
    readonly ProgressTrace? progress;

    public GameRun(GameRunOptions? options = null, LogBook? log = null)
    {
        this.options = options ??= new GameRunOptions();
        Log = log ?? new LogBook();
        Clock = new VirtualClock(options.Now);
        if (options.Window) window = GameWindow.HasDisplay ? GameWindow.Open() : GameWindow.OpenHidden();
        bool throwAway = options.DataDir is null || options.Launch.Scene is not null;
        data = throwAway ? DataFolder.Temporary(Log) : DataFolder.Open(options.DataDir!, Log);
        if (options.Launch.Server is null && !options.IsOffline)
            Server = BuiltInServer.Start(data.PathOf(DatabaseFile), Log);
        Player = new Player(this, options.Seed);
        if (options.Progress is { } output) progress = new ProgressTrace(output);
        Stage = Open(WriteFirstSave);
    }

    public Stage Stage { get; private set; }
    public VirtualClock Clock { get; }
    public LogBook Log { get; }
    public Player Player { get; }

    /// <summary>Errors that contain one of these texts are part of the script, and do not end the run.</summary>
    public List<string> ExpectedErrors { get; } = [];

    /// <summary>
    /// The run's own server, unless the options name another or ask for none. It outlives a relaunch.
    /// </summary>
    public LocalServer? Server { get; }

    /// <summary>Raised after each frame with the time that the stage took to run it.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>Runs one frame. The clock holds until the requests under way have been answered.</summary>
    /// <exception cref="PlayException">The game logged an error.</exception>
    public void Step()
    {
        Stage.Background.WaitUntilSettled();
        long start = Stopwatch.GetTimestamp();
        Stage.Step();
        Stepped?.Invoke(Stopwatch.GetElapsedTime(start));
        if (Log.HasErrors)
        {
            var errors = Log.TakeErrors().Where(error => !ExpectedErrors.Exists(error.Contains)).ToList();
            if (errors.Count > 0) throw new PlayException("the game logged an error: " + string.Join("\n", errors));
        }
        if (window?.DrawIfDue() == false) throw new PlayException("the window was closed");
    }

    /// <summary>
    /// On a server that other players share, what is awaited may come from one of them, whose game runs on the
    /// real clock: a frame of waiting then lasts at least as long as a real one.
    /// </summary>
    public void GiveOthersTime()
    {
        if (options.Launch.Server is null) return;

        var left = RealFrame - pace.Elapsed;
        if (left > TimeSpan.Zero) Thread.Sleep(left);
        pace.Restart();
    }

    internal GameWindow? Window => window;

    /// <summary>Saves the screen as a PNG file.</summary>
    /// <exception cref="PlayException">The run has no window.</exception>
    public void Screenshot(string file) =>
        (window ?? throw new PlayException("a screenshot needs --window")).Capture().SavePng(file);

    /// <summary>The size of a screenshot; without a window, that of the game's own screen.</summary>
    internal (int Width, int Height) PictureSize => window?.ScreenSize ?? (GameScreen.Width, GameScreen.Height);

    /// <summary>Plays the lines of a script.</summary>
    /// <exception cref="PlayException">A line is not understood or its step fails.</exception>
    public void Play(string script) => Script.Parse(script).Run(this);

    /// <summary>Closes the game and, after that long, starts it again on the same save.</summary>
    public void Relaunch(TimeSpan closedFor = default)
    {
        Stage.Dispose();
        Clock.Advance(closedFor);
        Stage = Open();
    }

    public void Dispose()
    {
        Stage.Dispose();
        Server?.Dispose();
        data.Dispose();
        window?.Dispose();
    }

    void WriteFirstSave(Preferences preferences)
    {
        if (options.Level is { } level) preferences.SetFloat(LevelKey, level);
        options.Save?.Invoke(preferences);
    }

    Stage Open(Action<Preferences>? writeSave = null)
    {
        var stage = new Stage(new StageSetup
        {
            Data = data,
            Clock = Clock,
            Seed = options.Seed,
            Log = Log,
            Platform = options.Platform,
            Content = options.Content ?? ContentFolder.Shipped,
        });
        stage.Display = window;
        if (progress is not null) stage.FrameEnding += progress.Note;
        writeSave?.Invoke(stage.Preferences);
        BrimloGame.Start(Server is null ? options.Launch : options.Launch with { Server = new Uri(Server.Address) });
        return stage;
    }
}
