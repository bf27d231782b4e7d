using Brimlo.Engine.Content;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;
using Brimlo.Game;

namespace Brimlo.Tools.Play;

/// <summary>How a <see cref="GameRun"/> starts.</summary>
public sealed record GameRunOptions
{
    public LaunchOptions Launch { get; init; } = new();

    /// <summary>The data folder; with none, a fresh one that is deleted afterwards.</summary>
    public string? DataDir { get; init; }

    /// <summary>Starts no server of its own when <see cref="Launch"/> names none.</summary>
    public bool IsOffline { get; init; }

    public int Seed { get; init; } = 1;
    public DateTimeOffset Now { get; init; } = VirtualClock.DefaultStart;
    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    /// <summary>The game's data; with none, the shipped content.</summary>
    public ContentFolder? Content { get; init; }

    /// <summary>Shows the game in a window, which screenshots need.</summary>
    public bool Window { get; init; }

    /// <summary>Sets the level reached before the first start.</summary>
    public int? Level { get; init; }

    /// <summary>Writes a save before the first start, for a run that begins further into the game.</summary>
    public Action<Preferences>? Save { get; init; }

    /// <summary>Where the level, coins and unlocks are printed after each frame that changes them.</summary>
    public TextWriter? Progress { get; init; }
}
