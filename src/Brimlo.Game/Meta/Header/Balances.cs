using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Hud;

namespace Brimlo.Game.Meta.Header;

/// <summary>The header's coins and lives, which the <see cref="CanvasManager"/> keeps up to date.</summary>
public sealed record Balances(Label Coins, Image CoinsIcon, Label Lives, Image LivesIcon, Label LivesTimer);
