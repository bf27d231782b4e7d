/*
 * Turns changes in one statistic into whole-number progress towards an objective. The template
 * picks the route: a current-value quest polls the statistic in DoUpdate, while a cumulating one
 * is told of gains through OnGameStatValueAdded. Both routes end in DoQuestProgress, which caps
 * the value and saves it under a key made from the quest's index.
 */
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;

namespace Brimlo.Game.Core.Quests;

/// <summary>Follows a statistic towards an objective. Its progress is saved at every change.</summary>
public sealed class Quest(InfoQuest info, int index)
{
    [SearchableEnum] public EnumQuestType Type = info.Type;
    public int xObjective;
    public int xCurrent;

    public bool IsCompleted => xCurrent >= xObjective;

    /// <summary>
    /// The index ties a quest to its saved progress, so a quest that is given another index loses
    /// touch with what was saved under the old one.
    /// </summary>
    public string KeySaveXCurrent => $"Quest_{index}_SaveXCurrent";

    public string StrProgress => $"{xCurrent}/{xObjective}";

    public string InfoDesc => InfoText.GetTextLocalizedFrom(info.text, Followed.FormatMyValue(xObjective));

    public string StrDetailedDesc => CoreGameManager.IsPlaying
        ? InfoText.GetTextLocalizedFrom(info.text, $"{xObjective}")
        : "NOT PLAYING NO DESC :)";

    InfoGamestat Followed => InfoGamestat.GetGameStat(info.gameStat);

    public void Init(CoreGameManager game, int idx) =>
        Log.Error("[Quest] Init do not use !!! needs to be re-implemented");

    public void Reset()
    {
        // A cumulating quest keeps its progress across resets. The zero is set in memory and is
        // not saved here.
        if (info.template == EnumQuestTemplateType.Gamestat_CurrentValue) xCurrent = 0;
    }

    public void DoUpdate()
    {
        if (info.template == EnumQuestTemplateType.Gamestat_CurrentValue)
            DoQuestProgress((int)MathF.Floor(Followed.ValueCurrent));
    }

    /// <summary>Progress only moves forward, and not at all once a quest has been completed in this game.</summary>
    public void DoQuestProgress(int newValue)
    {
        // The flag is the manager's, so while it is set no quest advances, whichever one was
        // completed.
        if (CoreGameManager.Instance.QuestManager.IsQuestCompletedThisGame || newValue <= xCurrent) return;

        // With 8 of 10 reached, a new value of 13 becomes 10. A later 12 is capped to 10 again and
        // leaves below without another save.
        int reached = Math.Max(0, Math.Min(newValue, xObjective));
        if (reached == xCurrent) return;
        xCurrent = reached;
        Save();
    }

    public void OnGameStatValueAdded(InfoGamestat iGameStat, float valAdded)
    {
        if (!IsQuestPreCheck(EnumQuestTemplateType.Gamestat_CumulateValues)) return;

        // Each gain is floored on its own: 2.7 counts as 2, and 0.6 counts as nothing.
        int gained = (int)MathF.Floor(valAdded);
        if (info.gameStat == iGameStat.Type.valStandard && gained > 0) DoQuestProgress(xCurrent + gained);
    }

    public bool IsQuestPreCheck(EnumQuestTemplateType template) => !IsCompleted && info.template == template;

    /// <summary>A quest needs no preparation to become the current one.</summary>
    public void OnBecomesActive()
    {
    }

    public void Save() => CoreGameManager.Instance.SaveManager.SaveQuest(this, forceSave: false);

    public string GetInfoSimple() => $"x{xObjective} {Type}";

    public override string ToString() => $"[Quest] {Type}: {xCurrent} / {xObjective} IsCompleted:{IsCompleted}";
}
