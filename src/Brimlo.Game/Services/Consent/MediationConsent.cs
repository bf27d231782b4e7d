/*
 * Holds the consent status in memory and mirrors changes to the preferences. Call
 * SetUserConcernedByGdpr before passing on an answer: that flag starts false on each run and is
 * not stored, and without it answers are logged and dropped.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Services.AdsKit;
using Brimlo.Game.Services.BaseKit;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Services.Consent;

/// <summary>Keeps the player's answer in the preferences, and passes it to the mediator when it is given.</summary>
public sealed class MediationConsent : IAdsKitInternalConsent
{
    public const string GDPR_KEY = "ads-kit.gdpr_status";

    readonly DeviceManager _deviceManager;
    bool _userConcernedByGdpr;
    GdprStatus _gdprStatus = GdprStatus.UNDEFINED;

    public MediationConsent(DeviceManager deviceManager)
    {
        Precondition.CheckNotNull(deviceManager);
        _deviceManager = deviceManager;
        // Without a stored value the status stays UNDEFINED, which makes ShouldDisplayConsent
        // true. The field is set directly, so loading writes nothing back.
        if (Preferences.Current.Has(GDPR_KEY))
            _gdprStatus = (GdprStatus)Preferences.Current.GetInt(GDPR_KEY, (int)GdprStatus.NOTCONCERNED);
    }

    public bool ShouldDisplayConsent => GdprStatus == GdprStatus.UNDEFINED;

    public GdprStatus GdprStatus
    {
        get => _gdprStatus;
        // The inner assignment updates the field and yields the value to store, keeping both in
        // step.
        private set => Preferences.Current.SetInt(GDPR_KEY, (int)(_gdprStatus = value));
    }

    public void SetUserConcernedByGdpr(bool isUserConcernedByGdpr)
    {
        _userConcernedByGdpr = isUserConcernedByGdpr || _deviceManager.IsEditor();
        Debugger.Log("User is concerned by Gdpr : " + _userConcernedByGdpr);
        // This replaces an earlier answer as well: GRANTED becomes NOTCONCERNED, and if the player
        // is concerned again later, the status turns UNDEFINED and the question is due anew. For a
        // concerned player, a given answer survives.
        if (!_userConcernedByGdpr) GdprStatus = GdprStatus.NOTCONCERNED;
        else if (GdprStatus is not (GdprStatus.GRANTED or GdprStatus.REVOKED)) GdprStatus = GdprStatus.UNDEFINED;
    }

    public void GrantConsentGdpr() => Answer(GdprStatus.GRANTED, "Granting");

    public void RevokeConsentGdpr() => Answer(GdprStatus.REVOKED, "Revoking");

    void Answer(GdprStatus status, string verb)
    {
        if (!_userConcernedByGdpr)
        {
            Debugger.Log(verb + " consent for a user that is not concerned by it");
            return;
        }

        GdprStatus = status;
        // Revoking passes false.
        AdMediator.Current.HasUserConsent = status == GdprStatus.GRANTED;
        Debugger.Log(verb + " Consent");
    }
}
