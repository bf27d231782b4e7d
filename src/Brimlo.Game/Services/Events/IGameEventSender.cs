namespace Brimlo.Game.Services.Events;

/// <summary>Completes events with the standard fields and gets them to the event service.</summary>
public interface IGameEventSender
{
    void Init(bool isRelease);

    void SendEvent(string eventType, string value);

    void SendEvent(Event.Builder eventBuilder);

    /// <summary>Appends an interceptor, unless that very one is there already.</summary>
    void AddInterceptor(EventInterceptor interceptor);

    string GetPrototypeKey();
}
