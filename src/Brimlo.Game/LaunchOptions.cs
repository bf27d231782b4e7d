namespace Brimlo.Game;

/// <summary>What the command line chose for this run.</summary>
public sealed record LaunchOptions
{
    static readonly RunStatic<LaunchOptions> current = new();

    public static LaunchOptions Current
    {
        get => current.Value ??= new LaunchOptions();
        set => current.Value = value;
    }

    /// <summary>Selects the development options instead of the release ones.</summary>
    public bool IsDev { get; init; }

    /// <summary>Where the online services answer. With none, the game is offline.</summary>
    public Uri? Server { get; init; }

    /// <summary>Plays teams and leaderboards against the built-in fake instead of the server.</summary>
    public bool UseOfflineFake { get; init; }

    /// <summary>One of <see cref="BrimloGame.SideScenes"/> to run instead of the game.</summary>
    public string? Scene { get; init; }
}
