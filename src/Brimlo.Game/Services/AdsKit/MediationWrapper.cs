/*
 * Connects the game to the mediator's SDK and supplies the consent and tracking objects that the
 * ad placements work with. Initialize hands over the account key and user id, then starts the
 * mediator. Its Started report comes to OnStarted, which records the consent answer and then
 * announces whether the start succeeded.
 */
using Brimlo.Game.Services.AdsKit.Tracking;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Consent;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.AdsKit;

public sealed class MediationWrapper : APublishersWrapper
{
    readonly AdMediator _mediator = AdMediator.Current;

    public MediationWrapper(MediationConsent consent, DeviceManager deviceManager, APublisherSetting publisherSetting)
        : base(deviceManager, publisherSetting)
    {
        AdsKitConsent = consent;
        AdsKitTracking = new MediationTracking(this);
    }

    public override IAdsKitInternalConsent AdsKitConsent { get; }

    public override IAdsKitTracking AdsKitTracking { get; }

    public override void Initialize(APublisherSetting setting)
    {
        _mediator.AccountKey = MediationAccount.Current.SdkKey;
        _mediator.UserId = setting.InstallationID;
        Debugger.Log("Start initialize");
        // Subscribed before Initialize, so that a start reported during that call is still heard.
        _mediator.Started += OnStarted;
        _mediator.Initialize();
    }

    public override void DisplayPublisherDebugger() => _mediator.ShowDebugger();

    void OnStarted(bool consentApplies)
    {
        // Set before RaiseInitialized, so that code run by that announcement already finds the
        // consent answer.
        AdsKitConsent.SetUserConcernedByGdpr(consentApplies);
        RaiseInitialized(_mediator.IsInitialized);
        Debugger.Log("Init state of the SDK: " + _mediator.IsInitialized);
    }
}
