namespace Brimlo.Game.Services.AdsKit;

/// <summary>Takes the kit's analytics events.</summary>
public delegate void EventObserver(string eventType, string eventValue);

public delegate void KitInitialized(bool isInitialized);

public abstract class AAdsKitFacade(EventObserver observer)
{
    protected readonly EventObserver _adsKitObserver = observer;

    public event KitInitialized? AdsKitInitialized;

    /// <summary>Whether the mediator has answered, which need not mean that it works.</summary>
    public bool IsKitInitialized { get; private set; }

    public abstract void Initialize(AdsKitSetting setting);

    public abstract void DisplayPublisherDebugger();

    protected void InternalKitInitialized(bool isInitialized)
    {
        Debugger.Log("Facade Initialization : " + isInitialized);
        IsKitInitialized = true;
        AdsKitInitialized?.Invoke(isInitialized);
    }
}
