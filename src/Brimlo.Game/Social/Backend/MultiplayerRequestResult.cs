namespace Brimlo.Game.Social.Backend;

/// <summary>The completion of a backend operation. A failure's message says why, in words for the player.</summary>
public delegate void MultiplayerRequestResult(bool success, string? message);

/// <summary>The completion of a backend operation that fetches something.</summary>
public delegate void MultiplayerRequestResult<in T>(bool success, string? message, T? result) where T : class;

/// <summary>Turns a completion, which may be missing, into the failure callback of a backend call.</summary>
static class Completions
{
    public static Action<string?> Failure(this MultiplayerRequestResult? completion) =>
        message => completion?.Invoke(false, message);

    public static Action<string?> Failure<T>(this MultiplayerRequestResult<T>? completion) where T : class =>
        message => completion?.Invoke(false, message, null);
}
