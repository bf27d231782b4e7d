using Brimlo.Engine.Content;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Storage;

namespace Brimlo.Engine.Scenes;

/// <summary>What a stage is handed from outside. The defaults suit a test: nothing real is touched.</summary>
public sealed record StageSetup
{
    /// <summary>Where the save lies; the caller disposes of it. Without one the stage uses a throw-away folder.</summary>
    public DataFolder? Data { get; init; }

    /// <summary>The wall clock. A <see cref="VirtualClock"/> moves on with the frames.</summary>
    public TimeProvider Clock { get; init; } = new VirtualClock(VirtualClock.DefaultStart);

    /// <summary>
    /// On a <see cref="VirtualClock"/>, the real time that a request may go unanswered. That clock holds while a request
    /// is under way, so the request's own timeout never runs out on it.
    /// </summary>
    public TimeSpan RequestPatience { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>The seed of the random source, or null for a different one each run.</summary>
    public int? Seed { get; init; } = 1;

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;
    public LogBook Log { get; init; } = new();
    public IPlatform Platform { get; init; } = new HeadlessPlatform();
}
