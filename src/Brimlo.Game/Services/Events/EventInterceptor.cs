namespace Brimlo.Game.Services.Events;

/// <summary>Puts further fields into every event before it is built.</summary>
public interface EventInterceptor
{
    void Intercept(Event.Builder builder);
}
