using Brimlo.Engine.Storage;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Services.Publishing;
using Brimlo.Game.Tests.Meta.Home;

namespace Brimlo.Game.Tests.Meta.Store;

/// <summary>The home screen of a player who still has ads, and the coins of a fresh install.</summary>
public abstract class StoreTest : HomeTest
{
    protected const int StartingCoins = 500;

    static readonly Action<Preferences> KeepAds = save => save.Delete("billing.no_ads");

    protected static int Coins => Owned(EnumGamestatTypeStd.HardCurrency);

    protected void OpenHome(Action<Preferences>? prepare = null, int level = 7)
    {
        Open(level, prepare: KeepAds + prepare);
        // Keeps the daily reward out of the way, however far the clock is moved.
        Preferences.Current.SetString(InstallationIdProvider.DateKey, "2099-01-01");
    }

    /// <summary>Clicks each in turn, scrolling the store to it where that is needed.</summary>
    protected void ClickThrough(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            if (!Player.CanClick(button) && Widget(button) is { } widget) List(widget)?.ScrollTo(Element.Of(widget));
            Player.Click(button);
            Player.Wait(0.6f);
        }
    }

    protected void LetPass(TimeSpan time)
    {
        Run.Clock.Advance(time);
        Player.Wait(0.6f);
    }

    /// <summary>A button that is switched on, whether or not it is scrolled into view.</summary>
    protected Button? Widget(string name) => Run.Stage.Scenes.FindAll<Button>()
        .LastOrDefault(button => button.Node.Name == name && button.Node.IsActiveInTree);

    static ScrollView? List(Button button) => button.Node.GetAbove<ScrollView>();
}
