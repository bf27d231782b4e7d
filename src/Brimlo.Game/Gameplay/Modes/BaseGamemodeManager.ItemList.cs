/*
 * Chooses the items and the title for a level. SetupSpawnerItemList first tries the stored choice;
 * if that belongs to another level or can't be parsed, it picks a list, stores it as "level_list"
 * and applies it through UseList.
 */
using System.Globalization;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Levels;

namespace Brimlo.Game.Gameplay.Modes;

// Which list a level draws its items from. The choice is stored, so that a retry gets the same list.
public abstract partial class BaseGamemodeManager
{
    public const int SpecialLevelsInterval = int.MaxValue;

    const string ChoiceKey = "ChoosenLevel";
    const int OrdinaryList = -1;

    /// <summary>The title shown at the level's start.</summary>
    public string levelName { get; private set; } = "";

    protected virtual void SetupSpawnerItemList()
    {
        if (GetSavedItemTheme()) return;
        int level = _currentLevel.LevelIndex;
        // With this interval, level 0 passes the test and levels 1 to int.MaxValue - 1 don't.
        bool isSpecial = level % SpecialLevelsInterval == 0 && _currentLevel.GameMode == GAMEMODE.Normal;
        int list = isSpecial ? _gameManager.LevelSpecialsListIndex.GetRandomListIndex() : OrdinaryList;
        Stage.Current.Preferences.SetString(ChoiceKey, $"{level}_{list}");
        UseList(list);
    }

    bool GetSavedItemTheme()
    {
        if (Stage.Current.Preferences.GetString(ChoiceKey, "-1_-1").Split('_') is not [var levelText, var listText]
            || !int.TryParse(levelText, CultureInfo.InvariantCulture, out int level)
            || !int.TryParse(listText, CultureInfo.InvariantCulture, out int list)
            || level != _currentLevel.LevelIndex)
        {
            return false;
        }

        UseList(list);
        return true;
    }

    void UseList(int index)
    {
        // OrdinaryList, or a stored index past the end, yields null here and so falls back to the
        // available items and a title such as "Level 12", which LevelTitle doesn't announce.
        var special = _gameManager.LevelSpecialsListIndex.specialsList.ElementAtOrDefault(index);
        levelName = special?.nameWithTags ?? $"Level {_currentLevel.LevelIndex}";
        spawner.SetupItemList(special?.items ?? GameDataManager.GetAllAvaliableItems());
    }
}
