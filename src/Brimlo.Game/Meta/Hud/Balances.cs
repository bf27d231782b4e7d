using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Hud;

/// <summary>The coin and life counters. The header places them; the HUD's canvas manager keeps them up to date.</summary>
public sealed record Balances(Counter Coins, Counter Lives, Label LivesTimer)
{
    public static Balances Create() => new(
        Ui.Counter(Icons.Coin).Named("Coins"),
        Ui.Counter(Icons.Heart).Named("Lives"),
        Ui.Caption("Full", 40).Named("Lives timer"));
}
