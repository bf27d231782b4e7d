using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.Core.Quests;

/// <summary>The place where quests meet the core. This game has none: only a sample makes one current.</summary>
public sealed class QuestManager : Component
{
    public const string KeySaveIdxCurrentQuest = "General_IdxCurrentQuest";

    public int IdxCurrentQuest { get; set; }

    public bool IsQuestCompletedThisGame { get; set; }

    public Quest? LastQuestCompleted { get; set; }

    public Quest? QuestCurrent { get; set; }

    public void Init(CoreGameManager game) =>
        Log.Error("[QuestManager] Init do not use !!! needs to be re-implemented");

    public void OnNewGame() => IsQuestCompletedThisGame = false;

    public void CheckQuestCompletedAndChangeCurrentQuest()
    {
        if (IsQuestCompletedThisGame) IdxCurrentQuest++;
    }

    // Without quests, the hooks below have nothing to act on.
    public void Load() { }

    public void Save() { }

    public void DoUpdate() { }

    public void OnFinishedCurrentQuests() { }

    public void OnGameStatValueAdded(InfoGamestat iGameStat, float valAdded) { }

    public void ForceAllQuestFinishTest() { }

    [Button]
    public void ShowAllQuests() { }
}
