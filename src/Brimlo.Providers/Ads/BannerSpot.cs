namespace Brimlo.Providers.Ads;

/// <summary>Where a banner sits on the screen.</summary>
public enum BannerSpot
{
    TopLeft = 0,
    TopCentre = 1,
    TopRight = 2,
    Centre = 3,
    CentreLeft = 4,
    CentreRight = 5,
    BottomLeft = 6,
    BottomCentre = 7,
    BottomRight = 8,
}
