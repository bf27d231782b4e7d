/*
 * Maps statistics, items, tutorial screens and quests to the keys that each object supplies,
 * through the typed Load and Save methods of the same class. Loads run inside WithSavingRefused,
 * which turns IsSaveAllowed off so that a Save set off by an assignment is dropped. Writing a
 * record does not request a flush, except in SaveQuest when it is asked to.
 */
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Quests;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Tutorials;

namespace Brimlo.Game.Core.Saving;

// The key families: one set of keys for each statistic, item, tutorial screen and quest.
public sealed partial class SaveManager
{
    public void SaveInfoGamestat(InfoGamestat iGamestat)
    {
        Save(iGamestat.KeySaveValueMax, iGamestat.ValueMax);
        Save(iGamestat.KeySaveValueMin, iGamestat.ValueMin);
        Save(iGamestat.KeySaveValueCumulated, iGamestat.ValueCumulated);
        Save(iGamestat.KeySaveValueCurrentPersistent, iGamestat.ValueCurrentPersistent);
    }

    public void LoadInfoGamestat(InfoGamestat iGamestat) => WithSavingRefused(() =>
    {
        // An absent key gives the statistic's default, so without saved data the maximum, minimum
        // and total all start from that value.
        iGamestat.ValueMax = Load(iGamestat.KeySaveValueMax, iGamestat.ValueDefault);
        iGamestat.ValueMin = Load(iGamestat.KeySaveValueMin, iGamestat.ValueDefault);
        iGamestat.ValueCumulated = Load(iGamestat.KeySaveValueCumulated, iGamestat.ValueDefault);
        iGamestat.ValueCurrentPersistent = Load(iGamestat.KeySaveValueCurrentPersistent, iGamestat.ValueDefault);
        // This comes last so that simulated values replace the loaded ones, and inside the refusal
        // so that setting them cannot trigger a Save.
        ApplySimulatedProgress(iGamestat);
    });

    public void SaveItem(InfoItem iItem) => Save(iItem.KeySaveUnlockValueCurrentPersistent, iItem.IsUnlocked);

    public void LoadInfoItem(InfoItem iItem) => WithSavingRefused(() =>
        iItem.UnlockValueCurrentPersistent =
            Load(iItem.KeySaveUnlockValueCurrentPersistent, iItem.IsUnlockedByDefault));

    public void SaveInfoTutorialRuntime(InfoTutorial iTuto) => Save(iTuto.KeySaveIsDone, iTuto.isDone);

    public void LoadInfoTutorialOnce(InfoTutorial iTuto) =>
        WithSavingRefused(() => iTuto.isDone = Load(iTuto.KeySaveIsDone, false));

    public void SaveQuest(Quest quest, bool forceSave)
    {
        // Save would drop the value by itself; returning here skips the flush too.
        if (!IsSaveAllowed) return;
        Save(quest.KeySaveXCurrent, quest.xCurrent);
        if (forceSave) ForceSave();
    }

    void ApplySimulatedProgress(InfoGamestat stat)
    {
        // A null _game fails the pattern as well, so nothing is simulated before Init.
        if (_game is not { GameOptions.isRelease: false, ProgressSimulator: { } simulator }) return;
        if (simulator.GetSimulatedGameStatInfo(stat.Type) is not { isEnabled: true } simulated) return;

        stat.ValueCumulated = simulated.defaultValue;
        stat.ValueCurrentPersistent = simulated.defaultValue;
        stat.SetValueCurrentForced(simulated.defaultValue);
    }

    void WithSavingRefused(Action load)
    {
        IsSaveAllowed = false;
        try
        {
            load();
        }
        finally
        {
            // This must run even when load throws, or later calls to Save would be dropped
            // silently. The flag becomes true whatever it was before, so do not nest these calls:
            // the inner one would allow saving for the rest of the outer one.
            IsSaveAllowed = true;
        }
    }
}
