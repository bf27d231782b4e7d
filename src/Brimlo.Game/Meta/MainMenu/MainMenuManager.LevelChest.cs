/*
 * Keeps the level chest's gauge in a saved statistic. OnLevelChanged adds to it, and at
 * LevelChestFillNeed the chest is due; OpenLevelChest shows its rewards, and OnOpenChest empties
 * the gauge and spawns the section again.
 */
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Meta.Chests;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Social;

namespace Brimlo.Game.Meta.MainMenu;

// The level chest: each level won counts toward it, and a full one takes the place of the next level.
public sealed partial class MainMenuManager
{
    public const int LevelChestFillNeed = 5;

    const int ChestThatUnlocksTeams = 1;

    public required DataAllChests ChestsData { get; init; }

    static InfoGamestat ChestFill => InfoGamestat.GetGameStat(EnumGamestatTypeStd.LevelChestFill);

    public static bool IsCurentButtonAChest() => (int)ChestFill.ValueCurrentPersistent >= LevelChestFillNeed;

    /// <summary>The level chest that is due, or -1.</summary>
    public int GetChestIndex() => IsCurentButtonAChest() ? Level / LevelChestFillNeed : -1;

    /// <summary>
    /// Taken from the level, not from the saved gauge: level 7 gives 2 of 5.
    /// </summary>
    public Vector2 LevelChestProgress() => new(Level % LevelChestFillNeed, LevelChestFillNeed);

    public void OnLevelChanged(float oldval, float newval)
    {
        // Only a step of exactly one counts as a win, so a jump from 3 to 8 adds nothing.
        if (newval - oldval != 1) return;
        ChestFill.ValueCurrentPersistent++;
        ChestFill.SaveToLocal();
    }

    public void OnOpenChest()
    {
        EmptyLevelChestGauge();
        SpawnSection(isInit: false);
    }

    internal static void EmptyLevelChestGauge()
    {
        ChestFill.ValueCurrentPersistent = 0;
        ChestFill.SaveToLocal();
    }

    void OpenLevelChest()
    {
        // Read up front for the callback, because GetChestIndex returns -1 once the gauge is
        // emptied. Levels 5 to 9 give chest 1, which unlocks teams.
        int chestIndex = GetChestIndex();
        MenuManager.INSTANCE.ShowRewards(ChestsData.GetChest(chestIndex, true), isChest: true, levelChest: true, _ =>
        {
            if (chestIndex == ChestThatUnlocksTeams) MultiplayerManager.Instance.TeamsManager?.ShowPopupTeamsUnlocked();
        });
    }
}
