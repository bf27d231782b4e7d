/*
 * Checks how the stored consent status, the mediator's word on who is covered and the player's
 * answer combine. Preferences are filled before the consent object is built, since its status
 * comes from there.
 */
using Brimlo.Game.Services.BaseKit;
using Brimlo.Game.Services.Consent;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Tests.Services;

public sealed class ConsentTests : StageTest
{
    const string Key = MediationConsent.GDPR_KEY;

    /// <summary>
    /// Not being covered overrides even a stored GRANTED. Being covered turns a missing or
    /// NOTCONCERNED status into UNDEFINED, which asks the player, but leaves REVOKED alone.
    /// </summary>
    [Theory]
    [InlineData(null, false, GdprStatus.NOTCONCERNED), InlineData(null, true, GdprStatus.UNDEFINED)]
    [InlineData(GdprStatus.NOTCONCERNED, true, GdprStatus.UNDEFINED)]
    [InlineData(GdprStatus.REVOKED, true, GdprStatus.REVOKED)]
    [InlineData(GdprStatus.GRANTED, false, GdprStatus.NOTCONCERNED)]
    public void The_mediator_says_who_is_covered_and_a_given_answer_stands(
        GdprStatus? stored, bool concerned, GdprStatus status)
    {
        if (stored is { } value) Stage.Preferences.SetInt(Key, (int)value);
        var consent = new MediationConsent(new DeviceManagerImpl("test", "FR"));
        consent.SetUserConcernedByGdpr(concerned);

        Assert.Equal((status, status == GdprStatus.UNDEFINED), (consent.GdprStatus, consent.ShouldDisplayConsent));
        // The result is written back; -9 would show that nothing was stored.
        Assert.Equal((int)status, Stage.Preferences.GetInt(Key, -9));
    }

    [Theory]
    [InlineData(false, GdprStatus.UNDEFINED, false), InlineData(true, GdprStatus.GRANTED, true)]
    public void Only_a_covered_player_can_answer(bool concerned, GdprStatus status, bool sharedWithMediator)
    {
        var consent = new MediationConsent(new DeviceManagerImpl("test", "FR"));
        // This grant comes before the player is known to be covered and is ignored; only the
        // second one can count, and only in the covered case.
        consent.GrantConsentGdpr();
        if (concerned) consent.SetUserConcernedByGdpr(true);
        consent.GrantConsentGdpr();

        Assert.Equal((status, sharedWithMediator), (consent.GdprStatus, AdMediator.Current.HasUserConsent));
    }
}
