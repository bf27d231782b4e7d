namespace Brimlo.Providers.Chat;

public enum ChatClientState
{
    NotStarted,
    Connecting,

    /// <summary>Ready to subscribe and publish.</summary>
    Connected,

    /// <summary>The connection failed or was lost, and its subscriptions with it.</summary>
    Disconnected,
}
