using Brimlo.Engine.Content;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Routines;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;

namespace Brimlo.Providers.Ads;

/// <summary>The steps of the mediator that can be made to fail, to try out how the game copes.</summary>
[Flags]
public enum AdFault
{
    None = 0,
    Start = 1,
    Load = 2,
    Show = 4,
}

/// <summary>
/// The source of all ads, with one network behind it: our own house cards. It reports on the game's thread, never
/// inside the call that asked, and answers every load, but none before it has reported its start.
/// </summary>
public sealed class AdMediator : Component
{
    const string ConsentKey = "house_ads.consent";
    const string CardsSeenKey = "house_ads.cards_seen";

    static readonly SceneStatic<AdMediator> current = new();
    static readonly RunStatic<AdFault> faults = new();

    readonly Lazy<HouseAds> house = new(() => HouseAds.Load(ContentFolder.Current));
    IDisposable? timeHold;
    bool hasReportedStart;
    int cardsSeen;

    AdMediator()
    {
        Banners = new BannerAds(this);
        Interstitials = new FullScreenAds(this, isRewarded: false);
        Videos = new FullScreenAds(this, isRewarded: true);
    }

    public static AdMediator Current => current.Value ??= new Node(nameof(AdMediator)).Add(new AdMediator());

    /// <summary>The steps that fail, from now until the run ends.</summary>
    public static AdFault Faults
    {
        get => faults.Value;
        set => faults.Value = value;
    }

    /// <summary>Raised once, working or not, with whether the consent rules cover this player.</summary>
    public event Action<bool>? Started;

    public BannerAds Banners { get; }
    public FullScreenAds Interstitials { get; }
    public FullScreenAds Videos { get; }

    /// <summary>Without a view, ads load but fail to show.</summary>
    public IAdView? View { get; set; }

    /// <summary>The account's key. Without it, or without a user, the mediator does not start.</summary>
    public string AccountKey { get; set; } = "";

    public string UserId { get; set; } = "";

    /// <summary>Whether it has started and works.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The card on the full screen, if there is one.</summary>
    public CardShowing? Showing { get; private set; }

    /// <summary>With consent, the cards that were seen are remembered from one launch to the next.</summary>
    public bool HasUserConsent
    {
        get => Preferences.Current.GetInt(ConsentKey) == 1;
        set => Preferences.Current.SetInt(ConsentKey, value ? 1 : 0);
    }

    internal HouseAds House => house.Value;

    internal bool CanFill => IsInitialized && !Faults.HasFlag(AdFault.Load) && House.Cards.Length > 0;

    public void Initialize() => StartRoutine(Start());

    /// <summary>Writes the mediator's state to the log.</summary>
    public void ShowDebugger() => Log.Info(
        $"[Ads] started: {IsInitialized}, consent: {HasUserConsent}, faults: {Faults}, cards: {House.Cards.Length}, " +
        $"interstitials ready: {Interstitials.ReadyCount}, videos ready: {Videos.ReadyCount}");

    /// <summary>Calls back in a later frame, and later than the report of the start.</summary>
    internal void Later(Action answer) => StartRoutine(AfterStart(answer));

    internal HouseCard NextCard()
    {
        var card = House.Cards[(uint)cardsSeen++ % House.Cards.Length];
        if (HasUserConsent) Preferences.Current.SetInt(CardsSeenKey, cardsSeen);
        return card;
    }

    internal void Open(IAdView view, CardShowing showing, Action shown, Action closed) =>
        StartRoutine(Present(view, showing, shown, closed));

    protected override void OnDestroyed() => timeHold?.Dispose();

    IEnumerator<Wait> Start()
    {
        yield return Wait.Frame;
        var asksForConsent = House.AsksForConsent;
        cardsSeen = HasUserConsent ? Preferences.Current.GetInt(CardsSeenKey) : 0;
        IsInitialized = AccountKey != "" && UserId != "" && !Faults.HasFlag(AdFault.Start);
        hasReportedStart = true;
        Started?.Invoke(asksForConsent);
    }

    IEnumerator<Wait> AfterStart(Action answer)
    {
        yield return Wait.Until(() => hasReportedStart);
        yield return Wait.Frame;
        answer();
    }

    IEnumerator<Wait> Present(IAdView view, CardShowing showing, Action shown, Action closed)
    {
        view.ShowCard(showing);
        Showing = showing;
        timeHold = Time.Hold();
        yield return Wait.Frame;

        Guard.Run(shown);
        while (!showing.IsClosed)
        {
            showing.SecondsLeft = Math.Max(0, showing.SecondsLeft - Time.RealDelta);
            yield return Wait.Frame;
        }

        timeHold.Dispose();
        Showing = null;
        view.HideCard();
        closed();
    }
}
