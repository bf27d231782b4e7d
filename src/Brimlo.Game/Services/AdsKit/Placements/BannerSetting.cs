/*
 * Describes where a banner sits and its background colour; MediationBanner translates the position
 * for the mediator.
 */
namespace Brimlo.Game.Services.AdsKit.Placements;

public readonly record struct BannerSetting(BannerPosition BannerPosition, Color BannerBgColor);

public enum BannerPosition
{
    Top = 0,
    Bottom = 1,
    TopLeft = 2,
    TopRight = 3,
    BottomLeft = 4,
    BottomRight = 5,
    Center = 6,
}
