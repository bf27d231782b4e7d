namespace Brimlo.Game.Services.Ads;

/// <summary>The banner at the bottom of the screen.</summary>
public interface IAdBanner
{
    void ShowBanner();

    void HideBanner();
}
