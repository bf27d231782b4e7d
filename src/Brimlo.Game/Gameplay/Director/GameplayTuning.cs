using Brimlo.Engine.Content;

namespace Brimlo.Game.Gameplay.Director;

/// <summary>The figures that set the feel of a level. The file explains each.</summary>
public sealed record GameplayTuning(
    float ComboDecay,
    Curve ComboFill,
    Curve ComboWiggle,
    float FreezeDuration,
    int HintLevel,
    int FreezeLevel,
    Curve SecondsByPairs)
{
    public static GameplayTuning Load(ContentFolder content) => content.Load<GameplayTuning>("tuning/gameplay.json");
}
