/*
 * Maps placement names to their ad unit settings and to the live records of their ads, for one
 * kind of ad. PlacementSetup has to fill the settings before an ad unit can be looked up. LoadAd
 * then uses the record's state to start a load, to change the callbacks of a load under way, or to
 * report an ad that is ready. Subclasses create, inspect and remove the records through the
 * abstract and virtual methods.
 */
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.AdsKit.Placements;

/// <summary>What a request to load an ad has to do.</summary>
public enum AdLoadedState
{
    /// <summary>
    /// The name has no record yet.
    /// </summary>
    CreateAD = 0,
    /// <summary>
    /// A record exists, but its ad has not been marked loaded.
    /// </summary>
    AddCallback = 1,
    /// <summary>
    /// The ad is loaded, so the request can be answered at once.
    /// </summary>
    TriggerCallback = 2,
}

/// <summary>Owns one kind of ad: the settings and the live record of every placement name of that kind.</summary>
public abstract class APlacement<TAd> where TAd : class
{
    protected readonly DeviceManager _deviceManager;
    protected readonly APublishersWrapper _publishers;
    protected readonly Dictionary<string, TAd> _placementDictionary = [];
    readonly Dictionary<string, AdPlacementSetting> _placementMapping = [];

    protected APlacement(DeviceManager deviceManager, APublishersWrapper publishers)
    {
        Precondition.CheckNotNull(deviceManager);
        Precondition.CheckNotNull(publishers);
        _deviceManager = deviceManager;
        _publishers = publishers;
    }

    /// <summary>
    /// The key check must come first, because IsPlacementLoaded indexes the dictionary and would
    /// throw for a name without a record.
    /// </summary>
    public bool IsAdLoaded(string placementName) =>
        _placementDictionary.ContainsKey(placementName) && IsPlacementLoaded(placementName);

    /// <summary>The placement's ad unit on this platform.</summary>
    public string GetPlacementId(string placementName)
    {
        // Throws KeyNotFoundException for a name that PlacementSetup did not map.
        var setting = _placementMapping[placementName];
        return _deviceManager.GetDeviceTarget() switch
        {
            DeviceTarget.Ios => setting.IosPlacementId,
            DeviceTarget.Android => setting.AndroidPlacementId,
            var other => throw new ArgumentOutOfRangeException(null, "Unsupported plateform " + other),
        };
    }

    public AdLoadedState GetAdLoadedState(string placementName)
    {
        if (!_placementDictionary.ContainsKey(placementName)) return AdLoadedState.CreateAD;
        return IsAdLoaded(placementName) ? AdLoadedState.TriggerCallback : AdLoadedState.AddCallback;
    }

    /// <summary>
    /// For one name, a first call creates the record, a second call during the load replaces the
    /// callbacks, and a call after the load runs adLoaded before LoadAd returns. In that last case
    /// adFailToLoad is not used.
    /// </summary>
    public void LoadAd(string placementName, Action? adLoaded, Action? adFailToLoad)
    {
        Debugger.Log("load an ad");
        switch (GetAdLoadedState(placementName))
        {
            case AdLoadedState.CreateAD:
                CreateAdPlacement(placementName, adLoaded, adFailToLoad);
                break;
            case AdLoadedState.AddCallback:
                AddCallbackToPlacement(placementName, adLoaded, adFailToLoad);
                break;
            default:
                TriggerAdLoadedAction(adLoaded);
                break;
        }
    }

    protected void PlacementSetup(AdsKitSetting setting, AdPlacementType placementType)
    {
        // Setup is refused once a placement has been mapped. Within one setup, two settings of
        // this kind with the same name make Add throw.
        if (_placementMapping.Count > 0)
            throw new InvalidOperationException($"The {placementType} placement has been set up already");
        foreach (var placement in setting.adPlacementSetting.Where(p => p.PlacementType == placementType))
            _placementMapping.Add(placement.PlacementName, placement);
    }

    protected void ShowAdFail(string placementName, Action<bool> adClosed)
    {
        DestroyAd(placementName);
        adClosed(false);
    }

    protected abstract bool IsPlacementLoaded(string placementName);

    /// <summary>Replaces the load callbacks of the name's record.</summary>
    protected virtual void AddCallbackToPlacement(string placementName, Action? adLoaded, Action? adFailToLoad) { }

    protected abstract void DestroyAd(string placementName);

    /// <summary>
    /// Does nothing by default, which suits a kind that makes its records elsewhere, as
    /// MediationBanner does in DisplayBanner.
    /// </summary>
    protected virtual void CreateAdPlacement(string placementName, Action? adLoaded, Action? adFailToLoad) { }

    static void TriggerAdLoadedAction(Action? adLoaded) => adLoaded?.Invoke();
}
