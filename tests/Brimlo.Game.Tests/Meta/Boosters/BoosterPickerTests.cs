/*
 * Checks which boosters a level spends, by clicking them in the picker and comparing the owned
 * counts before and after PLAY. The rows show Magnet being used from level 15 and both boosters at
 * level 20, with a second click cancelling the choice.
 */
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.Tests.Meta.Boosters;

public class BoosterPickerTests : ScreensTest
{
    [Theory]
    [InlineData(14, "Magnet,Time", 0, 0)]
    [InlineData(15, "Magnet,Time", 1, 0)]
    [InlineData(20, "Magnet,Time", 1, 1)]
    [InlineData(20, "Magnet,Time,Time", 1, 0)]
    [InlineData(20, "Magnet,Time,Magnet,Magnet", 0, 1)]
    public void The_level_uses_what_is_unlocked_and_left_selected(int level, string clicks, int magnets, int times)
    {
        StartLevel(level);
        var (magnet, time) = (EnumGamestatTypeStd.BoosterMagnet, EnumGamestatTypeStd.BoosterTime);
        // Read before any booster is clicked; a stock of 3 with 1 expected to be used must end at
        // 2.
        var expected = (Owned(magnet) - magnets, Owned(time) - times);
        ClickThrough("Pause", "Home");
        new Tools.Play.Campaign(Run).PlayTo(level);
        ClickThrough("Start level");
        ClickThrough([.. clicks.Split(',').Select(name => $"{name} booster"), "PLAY"]);

        Assert.True(Game.GameCore.IsGameRunning);
        Assert.Equal(expected, (Owned(magnet), Owned(time)));
    }
}
