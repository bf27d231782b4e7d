namespace Brimlo.Game.Services.Publishing;

/// <summary>
/// The permission to track, which only iOS asks for. On this platform it is never asked and never given.
/// </summary>
public static class AppTrackingTransparency
{
    public const string FirstSessionFlagName = "att_first_session";

    static readonly RunStatic<Action<AuthorizationStatus>> pendingCompletion = new();

    public enum AuthorizationStatus
    {
        NOT_DETERMINED = 0,
        RESTRICTED = 1,
        DENIED = 2,
        AUTHORIZED = 3,
    }

    /// <summary>Waits for the system's answer to a request.</summary>
    internal static Action<AuthorizationStatus>? PendingCompletion
    {
        get => pendingCompletion.Value;
        set => pendingCompletion.Value = value;
    }

    public static bool ShouldWaitForATTAuthorization() => false;

    public static AuthorizationStatus ReadATTStatus() => AuthorizationStatus.NOT_DETERMINED;

    /// <summary>Whether this is iOS, in at least that version.</summary>
    public static bool IsOsVersionAtLeast(int majorVersion, int minorVersion) => false;

    public static void RequestAppTransparencyTracking(
        Action? requestSentCallback, Action<AuthorizationStatus>? requestCompleteCallback)
    {
    }

    public static void HandleAttributionStart() { }

    public static void ATTrequestCallback(int result)
    {
        PendingCompletion?.Invoke((AuthorizationStatus)result);
        PendingCompletion = null;
    }
}
