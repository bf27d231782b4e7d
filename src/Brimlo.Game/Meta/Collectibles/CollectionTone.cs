using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Collectibles;

public static class CollectionTone
{
    /// <summary>The shades of a collection's own colour, for its cards and banners.</summary>
    public static Tone Of(EnumCollectionTypeStd collection)
    {
        var hsv = GameDataManager.CollectionViewHSV(collection);
        return new Tone(Shade(-0.18f, 1), Shade(0.05f, 0.92f), Shade(0.15f, 0.72f), Shade(0.2f, 0.42f));

        Color Shade(float richer, float brightness) =>
            Color.FromHsv(hsv.X, MathX.Clamp01(hsv.Y + richer), hsv.Z * brightness);
    }
}
