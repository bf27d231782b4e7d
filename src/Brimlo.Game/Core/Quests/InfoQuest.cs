using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;

namespace Brimlo.Game.Core.Quests;

public enum EnumQuestType
{
    None,
    ReachScore,
}

public enum EnumQuestTemplateType
{
    None,

    /// <summary>Progress is a statistic's per-game value.</summary>
    Gamestat_CurrentValue,

    /// <summary>Progress adds up what a statistic gains.</summary>
    Gamestat_CumulateValues,
}

/// <summary>A kind of quest: the statistic that it follows, how, and its description.</summary>
public sealed class InfoQuest
{
    [SearchableEnum] public EnumQuestType Type;
    [SearchableEnum] public EnumQuestTemplateType template;
    [SearchableEnum] public EnumGamestatTypeStd gameStat;
    [SearchableEnum] public EnumTextType text;

    /// <summary>Every combination of the fields is valid.</summary>
    public void CheckIntegrity()
    {
    }

    public override string ToString() => $"[InfoQuest] {Type} template: {template} text: {text}";
}
