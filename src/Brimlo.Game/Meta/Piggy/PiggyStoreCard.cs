using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Piggy;

/// <summary>Keeps the piggy bank's card in the store up to date. An empty bank cannot be bought.</summary>
public sealed class PiggyStoreCard(MainMenuPiggyBankBehavior piggy, Gauge gauge, Button buy) : Component
{
    int? _shown;

    protected override void OnFrame()
    {
        int stock = piggy.GetPiggyCoins();
        if (stock == _shown) return;
        _shown = stock;
        gauge.Showing(stock, piggy.PiggyBankManager.GetMaxStock());
        buy.Interactable = stock > 0;
    }
}
