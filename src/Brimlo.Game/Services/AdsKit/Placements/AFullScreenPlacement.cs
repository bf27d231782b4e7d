/*
 * Runs the life of a full-screen ad, from the load request to its first outcome, for the
 * interstitial and rewarded placements. Preload creates a record under the placement name and asks
 * the mediator to load its ad unit; Show marks the record and asks for display. The mediator
 * answers through events that name only the ad unit, so the handlers look the record up by that
 * id. Load reports settle the record's loaded state, while a close or a failed display removes it
 * before its callback runs.
 */
using Brimlo.Game.Services.BaseKit;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.AdsKit.Placements;

/// <summary>
/// What interstitials and rewarded videos share: loading, the mediator's reports, events and tracking.
/// </summary>
public abstract class AFullScreenPlacement<TAd> : AMediationPlacement<TAd> where TAd : FullScreenAd
{
    const string RequestedEvent = "admediation_requested_v2";
    const string TryToDisplayEvent = "admediation_try_to_display_v2";
    const string MediationName = "MEDIATOR";

    readonly EventObserver _observer;
    readonly FullScreenAds _ads;
    readonly AdType _adType;
    readonly string _logName;

    protected AFullScreenPlacement(DeviceManager deviceManager, APublishersWrapper publishers, EventObserver observer,
        FullScreenAds ads, AdType adType, string logName) : base(deviceManager, publishers)
    {
        Precondition.CheckNotNull(observer);
        _observer = observer;
        _ads = ads;
        _adType = adType;
        _logName = logName;

        // The base constructor has already checked publishers for null. The handlers below keep
        // this tracking object, so the wrapper must have it in place before a placement is made.
        var tracking = publishers.AdsKitTracking;
        // Tracking of a load goes out inside the mediator's event, while changes to records and
        // the game's callbacks go through ExecuteInUpdate.
        ads.Loaded += ad =>
        {
            tracking.AdMediationLoaded(ad, adType);
            EventExecutor.ExecuteInUpdate(() => HandleLoaded(ad.AdUnitId));
        };
        ads.LoadFailed += (adUnitId, failure) =>
        {
            tracking.AdMediationFailedToLoaded(failure, adType, adUnitId);
            EventExecutor.ExecuteInUpdate(() => HandleLoadFailure(adUnitId, failure));
        };
        ads.ShowFailed += (adUnitId, failure) =>
            EventExecutor.ExecuteInUpdate(() => HandleDisplayFailure(adUnitId, failure));
        ads.Closed += ad => EventExecutor.ExecuteInUpdate(() => HandleClosed(ad.AdUnitId));
        ads.Shown += ad => EventExecutor.ExecuteInUpdate(() => tracking.AdMediationDisplay(ad, adType));
        ads.Paid += ad => EventExecutor.ExecuteInUpdate(() => tracking.AdMediationRevenuePaid(ad, adType));
    }

    /// <summary>
    /// Needs a live record: the indexer throws KeyNotFoundException for a name that has none.
    /// </summary>
    public string GetAdRunningPlacementId(string placementName) => _placementDictionary[placementName].PlacementId;

    protected override bool IsPlacementLoaded(string placementName) => _placementDictionary[placementName].IsLoaded;

    protected override void AddCallbackToPlacement(string placementName, Action? adLoaded, Action? adFailToLoad)
    {
        var ad = _placementDictionary[placementName];
        ad.OnAdLoaded = adLoaded;
        ad.OnAdFailedToLoad = adFailToLoad;
    }

    /// <summary>
    /// Forgets the record without telling the mediator; the next LoadAd for the name then starts
    /// afresh.
    /// </summary>
    protected override void DestroyAd(string placementName) => _placementDictionary.Remove(placementName);

    protected override void CreateAdPlacement(string placementName, Action? adLoaded, Action? adFailToLoad)
    {
        _placementDictionary.Add(placementName, NewRecord(placementName));
        // The record and its callbacks are in place before Load is called, so that a report of the
        // load finds both.
        AddCallbackToPlacement(placementName, adLoaded, adFailToLoad);
        _ads.Load(GetAdRunningPlacementId(placementName));
    }

    protected abstract TAd NewRecord(string placementName);

    protected abstract void OnClosed(TAd ad);

    /// <summary>Called once a record's load has ended; <see cref="FullScreenAd.IsLoaded"/> says how.</summary>
    protected virtual void OnLoadEnded(TAd ad) { }

    protected void Preload(string placementName, Action? adLoaded, Action? adFailToLoad)
    {
        SendEvent(RequestedEvent, placementName);
        LoadAd(placementName, adLoaded, adFailToLoad);
    }

    protected void SendTryToDisplayEvent(string placementName) => SendEvent(TryToDisplayEvent, placementName);

    protected void Show(TAd ad)
    {
        // Marked before the call, because TakeShownRecord ignores outcomes for a record that was
        // not asked to show.
        ad.WasAskedToShow = true;
        _ads.Show(ad.PlacementId);
    }

    /// <summary>
    /// Removes and returns the record that an outcome belongs to, so that only its first outcome counts.
    /// </summary>
    protected TAd? TakeShownRecord(string adUnitId)
    {
        // Suppose a video is rewarded, which removes its record, and the same placement is
        // preloaded again. When the first video's close arrives, it finds the new record, whose
        // WasAskedToShow is false, and is ignored.
        if (FindRecord(adUnitId) is not { WasAskedToShow: true } ad) return null;
        DestroyAd(ad.PlacementName);
        return ad;
    }

    TAd? FindRecord(string adUnitId) => _placementDictionary.Values.FirstOrDefault(ad => ad.PlacementId == adUnitId);

    void HandleLoaded(string adUnitId)
    {
        if (FindRecord(adUnitId) is { } ad)
        {
            // The callback runs while IsLoaded is still false, so a rewarded video asked for
            // inside it is parked as WaitingDisplay, and OnLoadEnded shows it. The finally block
            // marks the ad loaded and serves a waiting display even if the callback throws.
            try
            {
                ad.OnAdLoaded?.Invoke();
            }
            finally
            {
                ad.IsLoaded = true;
                OnLoadEnded(ad);
            }
        }
        Debugger.Log(_logName + " ad loaded");
    }

    void HandleLoadFailure(string adUnitId, AdFailure failure)
    {
        if (FindRecord(adUnitId) is { } ad)
        {
            // Removed first, so that a callback that asks for the ad again gets a new record and a
            // new load. OnLoadEnded comes before the failure callback, so a waiting display has
            // been answered and its turn given back by then.
            DestroyAd(ad.PlacementName);
            OnLoadEnded(ad);
            ad.OnAdFailedToLoad?.Invoke();
        }
        Debugger.Log($"{_logName} ad failed to load with error code: {failure.Code}");
    }

    void HandleDisplayFailure(string adUnitId, AdFailure failure)
    {
        TakeShownRecord(adUnitId)?.OnAdFailedToDisplay?.Invoke();
        Debugger.Log($"{_logName} ad failed to display with error code: {failure.Code}");
    }

    void HandleClosed(string adUnitId)
    {
        if (TakeShownRecord(adUnitId) is { } ad) OnClosed(ad);
        Debugger.Log(_logName + " ad dismissed");
    }

    void SendEvent(string eventType, string placementName)
    {
        try
        {
            // GetPlacementId throws for a name that was not set up; inside the try, that costs
            // only the event.
            var value = new BaseEvent(placementName, _adType, MediationName, GetPlacementId(placementName));
            _observer(eventType, value.GetValue());
        }
        catch (Exception e)
        {
            // The ad matters more than the report of it.
            Debugger.LogError(e.Message);
        }
    }
}
