/*
 * Gives its tests shortcuts to the ends of a level and ways to press buttons by name. Wins and
 * losses are forced by setting the level's clock, so a test need not play the board.
 */
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Tests.Gameplay.Director;

namespace Brimlo.Game.Tests.Meta;

/// <summary>The whole game, for the screens around a level.</summary>
public abstract class ScreensTest : DirectorTest
{
    protected static int Lives => Game.tokenSystem.GetCurrentTokenAmount();

    protected static int Coins
    {
        get => Owned(EnumGamestatTypeStd.HardCurrency);
        set => InfoGamestat.SetNewValuePersistent(EnumGamestatTypeStd.HardCurrency, value);
    }

    /// <summary>A save whose last life is spent on the level that the test starts.</summary>
    protected static void LastLife(Preferences save) => save.SetInt("life_token_TokenAmount", 1);

    protected void ClickThrough(params string[] buttons)
    {
        foreach (string button in buttons) Player.Click(button);
        // Waits once, after the last click, and not between the clicks.
        Player.Wait(1);
    }

    protected void DoubleClick(string button)
    {
        Assert.True(Player.TryWaitUntil(() => Player.CanClick(button)));
        // The place is looked up once, before the first tap, so the second tap lands there even if
        // the button has gone by then.
        var point = Engine.UI.UiProbe.VisibleElements().Last(seen => seen.Node.Name == button).ScreenRect.Center;
        Player.Tap(point);
        Player.Tap(point);
        Player.Wait(1);
    }

    protected void RunOutOfTime()
    {
        // Empties the clock and leaves it to the running level to notice the loss.
        Mode._currentTimeToFinish = 0;
        Player.WaitFor("Out of time!");
        Player.Wait(1);
    }

    protected void Win(int score = 0, float timeLeft = 1)
    {
        // Score and time are set first, so that the win is reckoned with them.
        InfoGamestat.SetNewValueCurrent(EnumGamestatTypeStd.Score, score);
        Mode._currentTimeToFinish = timeLeft;
        Game.DebugWin();
    }
}
