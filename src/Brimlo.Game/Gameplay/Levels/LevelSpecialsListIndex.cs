using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Gameplay.Levels;

/// <summary>The items and the title of a special level.</summary>
public sealed record LevelSpecialsList(string name, string nameWithTags, List<EnumItemTypeStd> items);

public sealed class LevelSpecialsListIndex
{
    public List<LevelSpecialsList> specialsList { get; init; } = [];

    public int GetRandomListIndex() => Rng.Range(0, specialsList.Count);
}
