/*
 * Turns a currency gift into single coins that are credited one at a time. GainCoinsAnimation
 * reports the whole gift, then LaunchCoins starts a Fly routine for each coin that the pool can
 * supply and credits the others directly. Either way a coin passes once through CreditOneCoin, so
 * the credits add up to the gift.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Pooling;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Meta.Hud;

/// <summary>The game's own UI manager, which adds the flight of a gift's coins to the header.</summary>
public sealed class UIManager : BaseUIManager
{
    const int PooledCoins = 48;
    const float CoinSize = 84;
    const float CoinInterval = 0.05f;

    public required UIGroupLevel UILvl { get; init; }
    public required Image HeaderCoinsCounter { get; init; }

    /// <summary>
    /// Built on first use, so rootAllUIEffects must be set by then.
    /// </summary>
    public Pool CoinPool =>
        field ??= Pool.Create("Coins", PooledCoins, NewCoin, isUpdate: false, Core.UIManager.rootAllUIEffects);

    CoreGameManager Core => _game ?? CoreGameManager.Instance;

    public override void UpdateInGameUIVisibility() => UILvl.SetActive(Core.IsGameRunning);

    public override void HideDeathScreen() => Core.OnNewGame();

    /// <summary>Flies coins to the header one by one; each is credited as it arrives.</summary>
    /// <param name="speed">In screen units a frame.</param>
    public void GainCoinsAnimation(Vector2 startPos, int value, float speed)
    {
        // Read before this gift's coins are credited, so that the event spans the whole gift: 200
        // coins and a gift of 30 report 200 and 230.
        int old = Core.CurrencyManager.GetHardCurrency();
        Core.EventManager.SendCurrencyAcquiredEvent(EnumGamestatTypeStd.HardCurrency, old, old + value, "click_gift");
        StartRoutine(LaunchCoins(new Vector3(startPos, 0), value, speed));
    }

    static UICoin NewCoin(Node node)
    {
        var rectangle = node.Add(new Element()).Sized(CoinSize);
        node.Add(new Image { Picture = Icons.Coin });
        return node.Add(new UICoin { RectTransform = rectangle });
    }

    IEnumerator<Wait> LaunchCoins(Vector3 start, int count, float speed)
    {
        for (int i = 0; i < count; i++)
        {
            // With every coin in the air, the player still gets the whole gift.
            if (CoinPool.HasInactiveElement) StartRoutine(Fly((UICoin)CoinPool.NextInactiveElement!, start, speed));
            else CreditOneCoin();
            yield return Wait.Seconds(CoinInterval);
        }
    }

    IEnumerator<Wait> Fly(UICoin coin, Vector3 start, float speed)
    {
        var node = coin.RectTransform.Node;
        var end = HeaderCoinsCounter.Node.Position;
        node.Position = start;
        // The count is rounded down: 1000 units at 30 a frame give 33 steps, which cover 990, and
        // the assignment after the loop closes the last 10.
        for (int frames = (int)(Vector3.Distance(start, end) / speed); frames > 0; frames--)
        {
            node.Position = MathX.MoveTowards(node.Position, end, speed);
            yield return Wait.Frame;
        }

        CreditOneCoin();
        node.Position = end;
        // Has to come last, since the pool can hand out a coin again once it is inactive.
        coin.SetActive(false);
    }

    void CreditOneCoin()
    {
        InfoGamestat.AddToValuePersistent(EnumGamestatTypeStd.HardCurrency, 1);
        Core.CoreData.SaveAllToLocalSave(false);
    }
}
