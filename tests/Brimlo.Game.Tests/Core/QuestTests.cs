/*
 * Drives quests and milestones by hand on a booted core. ScoreTen makes a quest for 10 points
 * whose template decides whether it follows the statistic's current value or sums up its gains;
 * the tests feed it values and read its progress.
 */
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Quests;
using Brimlo.Game.Core.Texts;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Core;

public sealed class QuestTests : CoreTest
{
    public QuestTests() => Boot();

    [Fact]
    public void A_quest_follows_its_statistic_forward_up_to_the_objective_and_saves()
    {
        var quest = ScoreTen(EnumQuestTemplateType.Gamestat_CurrentValue);
        // Select is lazy: the scores are set only when ToArray runs below, so the saved value must
        // be read after that. 4.9 counts as 4, 2 does not lower it, and 30 is capped at 10.
        var progress = new[] { 4.9f, 2, 30 }.Select(score =>
        {
            Stat(Score).SetNewValueCurrent(score);
            quest.DoUpdate();
            return quest.StrProgress;
        });

        Assert.Equal(["4/10", "4/10", "10/10"], progress.ToArray());
        // The 3 in the key is the number given to the quest in ScoreTen.
        Assert.Equal(10, Stage.Preferences.GetInt("Quest_3_SaveXCurrent"));
        Assert.Equal("Score 10 points", quest.InfoDesc);
    }

    [Fact]
    public void A_cumulating_quest_adds_its_own_statistics_gains_until_a_quest_is_completed()
    {
        // Only the gains of 2.5 and 3 count, to a whole 5. The loss, the other statistic and the
        // gain after a completed quest are ignored, and Reset keeps the sum.
        var quest = ScoreTen(EnumQuestTemplateType.Gamestat_CumulateValues);
        quest.OnGameStatValueAdded(Stat(Score), 2.5f);
        quest.OnGameStatValueAdded(Stat(Score), -1);
        quest.OnGameStatValueAdded(Stat(Death), 1);
        quest.Reset();
        quest.OnGameStatValueAdded(Stat(Score), 3);
        Core.QuestManager.IsQuestCompletedThisGame = true;
        quest.OnGameStatValueAdded(Stat(Score), 3);

        Assert.Equal(5, quest.xCurrent);
    }

    [Fact]
    public void Each_milestone_starts_its_parameters_afresh()
    {
        Seconds(2.5f);
        Core.AnalyticsManager.AddCustomEventMilestone(EnumMilestoneStep.FirstLaunchLoading);
        Core.AnalyticsManager.AddCustomEventMilestone(EnumMilestoneStep.FirstInteraction);

        // The 2.5 s played are reported as 2, and nothing of the first milestone is left.
        Assert.Equal(new() { ["MilestoneStep"] = "FirstInteraction", ["TimePlayed"] = 2 }, Analytics.allEventInfos);
    }

    static Quest ScoreTen(EnumQuestTemplateType template) =>
        new(new InfoQuest { template = template, gameStat = Score, text = EnumTextType.Quest_Score }, 3)
        {
            xObjective = 10,
        };
}
