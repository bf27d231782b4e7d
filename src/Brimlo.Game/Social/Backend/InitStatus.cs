namespace Brimlo.Game.Social.Backend;

/// <summary>How far the backend session has come.</summary>
public enum InitStatus
{
    None,
    Initializing,
    Initialized,
    Error,
}
