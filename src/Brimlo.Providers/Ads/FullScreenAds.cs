/*
 * Loads and shows full-screen ads, with one instance for interstitials and one for rewarded
 * videos. Load stores a report per ad unit, and Show takes it out again and hands a card to the
 * mediator, which calls back when the card is up and when it has closed. Each answer arrives as an
 * event in a later frame, never inside the call that asked. Both instances share the mediator's
 * one screen, so either can block the other.
 */
using Brimlo.Engine.Scenes;

namespace Brimlo.Providers.Ads;

/// <summary>Interstitials or rewarded videos. An ad unit holds one loaded ad, which showing uses up.</summary>
public sealed class FullScreenAds
{
    static readonly AdNetwork HouseNetwork = new("house", nameof(HouseAds), "1", "1");

    readonly AdMediator mediator;
    readonly bool isRewarded;
    /// <summary>
    /// Reports of loaded ads by ad unit. Loading a unit again replaces its report, and a failed
    /// load leaves an earlier one in place.
    /// </summary>
    readonly Dictionary<string, AdReport> ready = [];

    internal FullScreenAds(AdMediator mediator, bool isRewarded) =>
        (this.mediator, this.isRewarded) = (mediator, isRewarded);

    public event Action<AdReport>? Loaded;
    public event Action<string, AdFailure>? LoadFailed;
    public event Action<AdReport>? Shown;
    public event Action<string, AdFailure>? ShowFailed;
    public event Action<AdReport>? Paid;

    /// <summary>Raised just before <see cref="Closed"/>, for a rewarded card that was watched to its end.</summary>
    public event Action<AdReport>? Rewarded;

    public event Action<AdReport>? Closed;

    internal int ReadyCount => ready.Count;

    /// <summary>Answered by <see cref="Loaded"/> or <see cref="LoadFailed"/>.</summary>
    public void Load(string adUnitId)
    {
        var askedAt = Time.RealNow;
        mediator.Later(() =>
        {
            // Real seconds turned into milliseconds: asked at 2.0 and answered at 2.5 gives 500.
            // The wait for the mediator's start counts too.
            var latency = (long)((Time.RealNow - askedAt) * 1000);
            var failure = mediator.CanFill
                ? null
                : new AdFailure(AdFailureCode.NothingToShow, "There is no card to show.");
            var outcome = failure is null ? AttemptOutcome.Filled : AttemptOutcome.Failed;
            var credentials = new Dictionary<string, string> { ["ad_unit"] = adUnitId };
            var waterfall = new Waterfall(latency, [new(outcome, HouseNetwork, credentials, latency, failure)]);

            if (failure is not null)
            {
                LoadFailed?.Invoke(adUnitId, failure with { Waterfall = waterfall });
                return;
            }
            ready[adUnitId] = new AdReport(adUnitId, HouseNetwork.Name, Revenue: 0, "exact", waterfall);
            Loaded?.Invoke(ready[adUnitId]);
        });
    }

    /// <summary>Answered by <see cref="Closed"/> or <see cref="ShowFailed"/>.</summary>
    public void Show(string adUnitId)
    {
        // The ad is taken out before the other checks, so a refusal for a taken screen or a
        // missing view uses it up as well, and the unit must be loaded again.
        if (!ready.Remove(adUnitId, out var ad))
            Refuse(adUnitId, AdFailureCode.NotLoaded, "No ad is loaded.");
        else if (mediator.Showing is not null)
            Refuse(adUnitId, AdFailureCode.ScreenTaken, "Another ad is showing.");
        else if (mediator.View is not { } view || AdMediator.Faults.HasFlag(AdFault.Show))
            Refuse(adUnitId, AdFailureCode.CouldNotShow, "The card could not be shown.");
        else
            Open(view, ad);
    }

    void Open(IAdView view, AdReport ad)
    {
        var seconds = isRewarded ? mediator.House.VideoSeconds : mediator.House.InterstitialSeconds;
        // The card is chosen only now, not at loading, so the report does not tell which one is
        // shown.
        var showing = new CardShowing(mediator.NextCard(), isRewarded, seconds);
        mediator.Open(view, showing,
            shown: () =>
            {
                Shown?.Invoke(ad);
                Paid?.Invoke(ad);
            },
            closed: () =>
            {
                // A rewarded card closed with 4 seconds left raises only Closed. The mediator has
                // freed the screen by now, so a handler can show another ad.
                if (isRewarded && showing.IsWatched) Rewarded?.Invoke(ad);
                Closed?.Invoke(ad);
            });
    }

    void Refuse(string adUnitId, AdFailureCode code, string message) =>
        mediator.Later(() => ShowFailed?.Invoke(adUnitId, new AdFailure(code, message)));
}
