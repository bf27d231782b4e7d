/*
 * Builds a fresh dialog from the template on each display request, shows it with the facade and
 * callback, then fits it to the screen.
 */
using Brimlo.Game.Services.AdsKit;
using Brimlo.Game.Services.BaseKit;

namespace Brimlo.Game.Services.Consent;

/// <summary>Puts the consent dialog on screen.</summary>
public sealed class GdprDisplayer : Component
{
    const float TabletScaleFactor = 0.7f;

    /// <summary>Builds a new, hidden dialog below the given node.</summary>
    public required Func<Node, ZRVConsentDialog> Template { get; init; }

    public static void AdaptForRatio(Node dialog, ScreenRatio screenRatio)
    {
        // Other ratios keep full size; on 4:3 the text box, 760 wide, shrinks to 532.
        if (screenRatio == ScreenRatio.ratio_4_3) dialog.Require<ConsentDialogScaler>().Rescale(TabletScaleFactor);
    }

    public void DisplayGdpr(AdsKitFacade adsKitFacade, Action completionCallback)
    {
        var dialog = Template(Node);
        dialog.Show(adsKitFacade, completionCallback);
        AdaptForRatio(dialog.Node, adsKitFacade.DeviceManager.GetScreenRatio());
    }
}
