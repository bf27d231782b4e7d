namespace Brimlo.Game.Core.Boot;

/// <summary>The team screen's chat tab, which services the chat connection once a frame, after everything else.</summary>
public interface IChatKeepAlive
{
    /// <summary>Reconnects a dropped chat, and lets the connection deliver what has arrived.</summary>
    void KeepAlive();
}
