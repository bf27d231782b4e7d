using System.Globalization;

namespace Brimlo.Game.Gameplay.Difficulty;

/// <summary>The size and the time limit of one attempt at a level.</summary>
/// <param name="LevelId">The level's number.</param>
/// <param name="NbItems">The number of pairs.</param>
/// <param name="NbSecondsToCompleteLevel">The seconds that the player gets.</param>
/// <param name="NbSecondsToCompleteLevelBase">The seconds before <paramref name="Modifier"/> is applied.</param>
/// <param name="Modifier">How far the time has been adapted to the player.</param>
public sealed record LevelConfig(
    int LevelId, int NbItems, int NbSecondsToCompleteLevel, int NbSecondsToCompleteLevelBase, float Modifier)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"[AdaptiveDifficulty] levelId: {LevelId}, nbItem: {NbItems}, " +
        $"nbSecondsToCompleteLevel: {TimeSpan.FromSeconds(NbSecondsToCompleteLevel)}, " +
        $"Base time : {TimeSpan.FromSeconds(NbSecondsToCompleteLevelBase)}, Modifier : {Modifier}");
}
