/*
 * Checks that the end-of-game quest banner starts exactly one new game, whether it has nothing to
 * show or is skipped partway. ShowAtEndOfGame is called on a booted core and Game.NewGames is
 * counted before and after.
 */
using System.Numerics;
using Brimlo.Game.Core.Quests;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Tests.Core;

namespace Brimlo.Game.Tests.DevTools;

public class QuestBannerTests : CoreTest
{
    [Fact]
    public void Without_a_quest_the_end_of_game_showing_stays_hidden_and_starts_one_game()
    {
        Boot();
        var banner = Core.UIManager.uiQuestPopUpTop;
        int games = Game.NewGames.Count;

        banner.ShowAtEndOfGame();
        Frames();
        Assert.False(banner.Node.IsActive);
        Assert.Equal(games + 1, Game.NewGames.Count);

        // Waits long enough for a delayed second start to show up in the count.
        Seconds(4);
        Assert.False(banner.Node.IsActive);
        Assert.Equal(games + 1, Game.NewGames.Count);
    }

    [Theory]
    [InlineData(0.3f), InlineData(2.2f)]
    public void A_skip_at_any_moment_starts_one_game_and_moves_the_quest_on_once(float skipAfter)
    {
        Boot();
        var quests = Core.QuestManager;
        // Progress equals the objective, and the flag below marks the quest as completed in this
        // game, so the banner has something to show.
        quests.QuestCurrent = new Quest(new InfoQuest { gameStat = EnumGamestatTypeStd.Score, text = EnumTextType.Quest_Score }, 0) { xObjective = 3, xCurrent = 3 };
        quests.IsQuestCompletedThisGame = true;
        var banner = Core.UIManager.uiQuestPopUpTop;
        int games = Game.NewGames.Count;

        banner.ShowAtEndOfGame();
        Seconds(skipAfter);
        Assert.True(banner.Node.IsActive);
        Stage.Input.Press(new Vector2(540, 960));
        Seconds(4);

        Assert.False(banner.Node.IsActive);
        // The quest began at index 0; a skip and the normal ending both moving it on would give 2.
        Assert.Equal(1, quests.IdxCurrentQuest);
        Assert.Equal(games + 1, Game.NewGames.Count);
    }
}
