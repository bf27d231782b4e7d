namespace Brimlo.Game.Services.Pings;

/// <summary>Tells the session service, at a steady pace, that this installation is playing.</summary>
public interface SessionPinger
{
    /// <summary>Pings at once and goes on pinging. A loop that already runs is replaced.</summary>
    void StartPing();

    void StopPing();
}
