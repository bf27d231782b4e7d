namespace Brimlo.Game.Social.Chat;

/// <summary>How far the chat has come. It does not go back when the connection is lost.</summary>
public enum InitStatus
{
    None,
    Initializing,
    InitializedButNotConnected,
    ConnectedToServer,
    Error,
}
