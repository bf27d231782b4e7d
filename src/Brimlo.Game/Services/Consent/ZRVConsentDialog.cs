/*
 * Carries one consent question from display to answer. Show stores the facade and callback and
 * activates the node; a button records the answer through the facade, and Close then hides the
 * dialog and reports completion.
 */
using Brimlo.Game.Services.AdsKit;
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.Consent;

/// <summary>Asks the player whether ads may be personalised.</summary>
public sealed class ZRVConsentDialog : Component
{
    AdsKitFacade? _adsKitFacade;
    Action? _consentFlowCompletionCallback;

    public bool IsDisplayed() => Node.IsActive;

    public void Show(AdsKitFacade adsKitFacade, Action? consentFlowCompletionCallback)
    {
        Precondition.CheckNotNull(adsKitFacade, "AdsKitFacade can't be null when given to ZRVConsentDialog");
        _adsKitFacade = adsKitFacade;
        _consentFlowCompletionCallback = consentFlowCompletionCallback;
        Node.SetActive(true);
    }

    public void OnValidateClicked()
    {
        _adsKitFacade?.GrantConsentGdpr();
        // Closing comes after the answer is recorded, so the callback runs with the choice already
        // made.
        Close();
    }

    public void OnDeclineClicked()
    {
        _adsKitFacade?.RevokeConsentGdpr();
        Close();
    }

    /// <summary>
    /// Called directly, this completes the flow without recording an answer.
    /// </summary>
    public void Close()
    {
        Node.SetActive(false);
        _consentFlowCompletionCallback?.Invoke();
    }

    /// <summary>Opens the page behind a link of the description.</summary>
    public void OnPointerClick(string linkId)
    {
        // An unknown id is ignored, and following a link leaves the question open.
        if (MediationAccount.Current.ConsentLinks.TryGetValue(linkId, out var address))
            Node.Stage.Platform.OpenAddress(ServerLink.Current.Expand(address));
    }
}
