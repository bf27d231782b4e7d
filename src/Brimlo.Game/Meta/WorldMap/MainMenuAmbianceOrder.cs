using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Meta.Navigation;

namespace Brimlo.Game.Meta.WorldMap;

/// <summary>The themes of the world map in order, and which of them a level belongs to.</summary>
public sealed class MainMenuAmbianceOrder(IEnumerable<EnumThemeTypeStd> themes)
{
    const string File = "catalogue/world-map.json";

    public IReadOnlyList<ThemePrefab> Themes { get; } = [.. themes.Select(theme => new ThemePrefab(theme))];

    /// <exception cref="ContentException">The file is faulty or names no theme.</exception>
    public static MainMenuAmbianceOrder Load(ContentFolder content) =>
        content.Load<EnumThemeTypeStd[]>(File) is { Length: > 0 } themes
            ? new MainMenuAmbianceOrder(themes)
            : throw new ContentException(File, null, "the map needs a theme.");

    public bool HasTheme(EnumThemeTypeStd theme) => Themes.Any(screen => screen.Theme == theme);

    /// <summary>The decor of a level. A screen that is reached for the first time is announced.</summary>
    public Diorama GetScreenVisual(int levelIndex, bool isInit)
    {
        int index = GetScreenIndexFromLevel(levelIndex, out bool isfirstLoop);
        var lastShown = InfoGamestat.GetGameStat(EnumGamestatTypeStd.WorldMapAmbianceIndex);
        if (index > 0 && isfirstLoop && lastShown.ValueCurrentPersistent != index)
            UnlockGameStat(Themes[index].Theme, isInit);
        else if (isInit) GameManager.Required.ClosePopupThemeUnlock();

        lastShown.ValueCurrentPersistent = index;
        lastShown.SaveToLocal();
        return Themes[index].MainMenuScreenBehaviour;
    }

    /// <param name="isfirstLoop">False once the map has started again after its last theme.</param>
    public int GetScreenIndexFromLevel(int levelIndex, out bool isfirstLoop)
    {
        int loop = Themes.Max(screen => (int?)GameDataManager.GetThemeFullUnlockLevel(screen.Theme)) ?? 0;
        int wrapped = loop == 0 ? levelIndex : levelIndex % loop;
        isfirstLoop = wrapped == levelIndex;

        int index = Themes.Count - 1;
        while (index > 0 && GameDataManager.GetThemeUnlockLevel(Themes[index].Theme) >= wrapped) index--;
        return Math.Max(index, 0);
    }

    public void UnlockGameStat(EnumThemeTypeStd theme, bool isInit) => MenuManager.INSTANCE.UnlockTheme(theme, isInit);
}
