/*
 * Keeps one slot per ad unit and draws at most one of them through the mediator's view. A banner's
 * load is answered later by the mediator, while showing and hiding only mark the slot as wanted or
 * not. Each change of either kind ends in Refresh, which compares the slot that should be drawn
 * with the one on screen. Create must come before the other calls for a unit, except Destroy.
 */
using Brimlo.Engine.Maths;

namespace Brimlo.Providers.Ads;

/// <summary>Banners by ad unit. One is drawn once it is both loaded and wanted, with a new card each time.</summary>
public sealed class BannerAds
{
    /// <summary>"true", the default, makes a banner as wide as the screen.</summary>
    public const string AdaptiveParameter = "adaptive_banner";

    readonly AdMediator mediator;
    readonly Dictionary<string, Slot> slots = [];
    Slot? onScreen;

    internal BannerAds(AdMediator mediator) => this.mediator = mediator;

    public event Action<string>? Loaded;
    public event Action<string, AdFailure>? LoadFailed;

    /// <summary>Makes a hidden banner and loads it.</summary>
    public void Create(string adUnitId, BannerSpot spot)
    {
        Destroy(adUnitId);
        var slot = slots[adUnitId] = new Slot(spot);
        mediator.Later(() =>
        {
            // The unit may have been destroyed or created anew since the call. Its old answer is
            // then dropped without raising either event.
            if (slots.GetValueOrDefault(adUnitId) != slot) return;
            slot.IsLoaded = mediator.CanFill;
            Refresh();
            if (slot.IsLoaded) Loaded?.Invoke(adUnitId);
            else LoadFailed?.Invoke(adUnitId, new AdFailure(AdFailureCode.NothingToShow, "There is no card to show."));
        });
    }

    /// <summary>
    /// Throws for a unit without a slot. A banner already on screen keeps its look, as nothing is
    /// redrawn here.
    /// </summary>
    public void SetParameter(string adUnitId, string name, string value) => slots[adUnitId].Parameters[name] = value;

    public void SetBackground(string adUnitId, Color background) => slots[adUnitId].Background = background;

    public void Show(string adUnitId) => SetWanted(adUnitId, true);

    public void Hide(string adUnitId) => SetWanted(adUnitId, false);

    public void Destroy(string adUnitId)
    {
        if (slots.Remove(adUnitId)) Refresh();
    }

    void SetWanted(string adUnitId, bool isWanted)
    {
        slots[adUnitId].IsWanted = isWanted;
        Refresh();
    }

    void Refresh()
    {
        var slot = slots.Values.FirstOrDefault(slot => slot is { IsLoaded: true, IsWanted: true });
        // Leaving a banner that stays on screen alone keeps its card; going on would take the next
        // one.
        if (slot == onScreen) return;

        onScreen = slot;
        mediator.View?.HideBanner();
        if (slot is null) return;
        var isFullWidth = slot.Parameters.GetValueOrDefault(AdaptiveParameter) != "false";
        mediator.View?.ShowBanner(mediator.NextCard(), slot.Spot, slot.Background, isFullWidth);
    }

    sealed class Slot(BannerSpot spot)
    {
        public BannerSpot Spot { get; } = spot;
        public Dictionary<string, string> Parameters { get; } = [];
        public Color Background { get; set; } = Color.Clear;
        public bool IsLoaded { get; set; }
        public bool IsWanted { get; set; }
    }
}
