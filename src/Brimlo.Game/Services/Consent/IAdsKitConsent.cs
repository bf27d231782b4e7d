namespace Brimlo.Game.Services.Consent;

/// <summary>The numbers are stored.</summary>
public enum GdprStatus
{
    NOTCONCERNED = -2,
    UNDEFINED = -1,
    REVOKED = 0,
    GRANTED = 1,
}

/// <summary>The player's answer on personalised ads. An answer counts only from one whom the rules cover.</summary>
public interface IAdsKitConsent
{
    bool ShouldDisplayConsent { get; }

    GdprStatus GdprStatus { get; }

    void GrantConsentGdpr();

    void RevokeConsentGdpr();
}

public interface IAdsKitInternalConsent : IAdsKitConsent
{
    void SetUserConcernedByGdpr(bool isUserConcernedByGdpr);
}
