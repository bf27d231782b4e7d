/*
 * Creates, shows, hides and destroys banners, with one record per placement name. Each record
 * keeps two separate facts: whether the banner has loaded and whether the game wants it on screen.
 * The first DisplayBanner with a setting creates the banner; when its load is reported, the
 * callback shows it only if it is still wanted. Later calls reuse the record until DestroyBanner
 * removes it. Mediator reports name the ad unit, and they reach the records through
 * ExecuteInUpdate.
 */
using Brimlo.Game.Services.BaseKit;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.AdsKit.Placements;

public sealed class MediationBanner : AMediationPlacement<MediationBanner.Banner>, IAdsKitBanner
{
    readonly BannerAds _ads = AdMediator.Current.Banners;

    public MediationBanner(DeviceManager deviceManager, APublishersWrapper publisherWrapper)
        : base(deviceManager, publisherWrapper)
    {
        _ads.Loaded += adUnitId => EventExecutor.ExecuteInUpdate(() => HandleLoaded(adUnitId));
        _ads.LoadFailed += (adUnitId, _) => EventExecutor.ExecuteInUpdate(() => HandleLoadFailure(adUnitId));
    }

    public static BannerSpot BannerPositionAdPositionBridge(BannerPosition bannerPosition) => bannerPosition switch
    {
        BannerPosition.Top => BannerSpot.TopCentre,
        BannerPosition.Bottom => BannerSpot.BottomCentre,
        BannerPosition.TopLeft => BannerSpot.TopLeft,
        BannerPosition.TopRight => BannerSpot.TopRight,
        BannerPosition.BottomLeft => BannerSpot.BottomLeft,
        BannerPosition.BottomRight => BannerSpot.BottomRight,
        BannerPosition.Center => BannerSpot.Centre,
        _ => throw new ArgumentOutOfRangeException(nameof(bannerPosition)),
    };

    public void Setup(AdsKitSetting setting) => PlacementSetup(setting, AdPlacementType.Banner);

    public bool IsBannerDisplayed(string placementName) =>
        _placementDictionary.GetValueOrDefault(placementName) is { WantToDisplay: true };

    /// <summary>
    /// Does nothing for a name without a record or for a banner that can't be shown yet;
    /// WantToDisplay then stays as it was.
    /// </summary>
    public void DisplayBanner(string placementName)
    {
        if (!_placementDictionary.TryGetValue(placementName, out var banner) || !CanShow(banner)) return;
        _ads.Show(banner.PlacementId);
        banner.WantToDisplay = true;
        Debugger.Log(placementName + " Banner is display");
    }

    /// <summary>
    /// The setting counts only when the banner is created; for an existing record it is ignored, so
    /// a new position or colour needs DestroyBanner first.
    /// </summary>
    public void DisplayBanner(string placementName, BannerSetting setting, Action? adLoaded)
    {
        if (!_placementDictionary.TryGetValue(placementName, out var banner))
        {
            CreateBanner(placementName, setting, adLoaded);
            return;
        }

        // Set even while the load is under way, since the load callback reads it. This brings back
        // a banner that was hidden before it had loaded.
        banner.WantToDisplay = true;
        if (CanShow(banner))
        {
            DisplayBanner(placementName);
            adLoaded?.Invoke();
        }
        else
        {
            Debugger.Log(placementName + " Banner is loading");
            // Replaces the callback of an earlier request, so only the latest adLoaded runs when
            // the load ends.
            AddCallbackToPlacement(placementName, adLoaded, null);
        }
    }

    /// <summary>
    /// Also works during the load: with WantToDisplay false, the load callback skips its Show, and
    /// the banner stays hidden until it is asked for again.
    /// </summary>
    public void HideBanner(string placementName)
    {
        if (_placementDictionary.GetValueOrDefault(placementName) is not { WantToDisplay: true } banner) return;
        _ads.Hide(banner.PlacementId);
        banner.WantToDisplay = false;
        Debugger.Log(placementName + " Banner is Hide");
    }

    public void DestroyBanner(string placementName)
    {
        // A banner that is still loading keeps its record and is not destroyed.
        if (IsAdLoaded(placementName)) DestroyAd(placementName);
    }

    protected override bool IsPlacementLoaded(string placementName) => _placementDictionary[placementName].IsLoaded;

    protected override void AddCallbackToPlacement(string placementName, Action? adLoaded, Action? adFailToLoad)
    {
        var banner = _placementDictionary[placementName];
        banner.AdFailToLoad = adFailToLoad;
        // WantToDisplay is read when the load ends, not when the callback is set, so a hide or
        // display in between decides what happens.
        banner.AdLoaded = () =>
        {
            Debugger.Log(placementName + "Banner has load");
            if (banner.WantToDisplay) _ads.Show(banner.PlacementId);
            adLoaded?.Invoke();
        };
    }

    protected override void DestroyAd(string placementName)
    {
        // Uses the same ad unit id that CreateBanner stored in the record, as both come from
        // GetPlacementId.
        _ads.Destroy(GetPlacementId(placementName));
        _placementDictionary.Remove(placementName);
        Debugger.Log(placementName + " has been destroy");
    }

    void CreateBanner(string placementName, BannerSetting setting, Action? adLoaded)
    {
        // The position and the ad unit are resolved before the record is added, so an unsupported
        // position or an unknown name throws without leaving a record behind.
        var spot = BannerPositionAdPositionBridge(setting.BannerPosition);
        var banner = new Banner(GetPlacementId(placementName));
        _placementDictionary.Add(placementName, banner);
        // Set before Create, so that a report of the load finds its callback.
        AddCallbackToPlacement(placementName, adLoaded, null);

        _ads.Create(banner.PlacementId, spot);
        _ads.SetParameter(banner.PlacementId, BannerAds.AdaptiveParameter, "false");
        _ads.SetBackground(banner.PlacementId, setting.BannerBgColor);
        _ads.Show(banner.PlacementId);
        banner.WantToDisplay = true;
        Debugger.Log("Create Banner " + placementName);
    }

    /// <summary>
    /// In the editor a banner counts as ready without a load report.
    /// </summary>
    bool CanShow(Banner banner) => banner.IsLoaded || _deviceManager.IsEditor();

    Banner? FindRecord(string adUnitId) => _placementDictionary.Values.FirstOrDefault(b => b.PlacementId == adUnitId);

    void HandleLoaded(string adUnitId)
    {
        Debugger.Log("Banner has finish to load");
        if (FindRecord(adUnitId) is not { } banner) return;
        // Set before the callback, so that code run by it sees the banner as loaded.
        banner.IsLoaded = true;
        banner.AdLoaded?.Invoke();
    }

    void HandleLoadFailure(string adUnitId)
    {
        Debugger.Log("Banner has failed to load");
        // The record stays after a failure, so a later Loaded report for the same ad unit can
        // still complete it.
        FindRecord(adUnitId)?.AdFailToLoad?.Invoke();
    }

    public sealed class Banner(string placementId)
    {
        public string PlacementId { get; } = placementId;

        public bool IsLoaded { get; set; }

        /// <summary>
        /// What the game last asked for, apart from whether the banner has loaded.
        /// </summary>
        public bool WantToDisplay { get; set; }

        public Action? AdLoaded { get; set; }

        public Action? AdFailToLoad { get; set; }
    }
}
