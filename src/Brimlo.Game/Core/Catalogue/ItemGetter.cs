using Brimlo.Game.Gameplay.Levels;

namespace Brimlo.Game.Core.Catalogue;

/// <summary>Draws a level's item types from a fixed list of themes.</summary>
public sealed class ItemGetter
{
    /// <summary>The mode that the list is meant for; the draw does not depend on it.</summary>
    public GAMEMODE Gamemode;

    public List<EnumThemeTypeStd> themes = [];

    /// <summary>As many unlocked items as the level has pairs, or all of them when there are fewer.</summary>
    public List<EnumItemTypeStd> GetItemsEnums(Level level)
    {
        var pool = themes.SelectMany(theme => GameDataManager.GetThemeItemsEnums(theme, UnlockState.Yes)).ToList();
        var drawn = new List<EnumItemTypeStd>();
        while (drawn.Count < level._itemCount && pool.Count > 0)
        {
            int index = Rng.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return drawn;
    }
}
