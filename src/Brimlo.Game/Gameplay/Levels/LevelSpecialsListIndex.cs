using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Gameplay.Levels;

/// <summary>The items and the title of a special level.</summary>
/// <param name="nameWithTags">A prefix for both lines, the first line and the second, separated by ";".</param>
public sealed record LevelSpecialsList(string name, string nameWithTags, List<EnumItemTypeStd> items);

public sealed class LevelSpecialsListIndex
{
    const string File = "levels/titled.json";

    public List<LevelSpecialsList> specialsList { get; init; } = [];

    /// <exception cref="ContentException">A title lacks one of its parts.</exception>
    public static LevelSpecialsListIndex Load(ContentFolder content)
    {
        var index = content.Load<LevelSpecialsListIndex>(File);
        return index.specialsList.Find(list => list.nameWithTags.Split(LevelTitle.Separator).Length < 3) is { } faulty
            ? throw new ContentException(
                File, faulty.name, "the title needs three parts: prefix;first line;second line.")
            : index;
    }

    public int GetRandomListIndex() => Rng.Range(0, specialsList.Count);
}
