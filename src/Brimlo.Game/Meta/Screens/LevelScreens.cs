using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Meta.Boosters;
using Brimlo.Game.Meta.BoosterShop;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.LevelEnd;
using Brimlo.Game.Meta.Lives;
using Brimlo.Game.Meta.Pause;
using Brimlo.Game.Meta.Piggy;
using Brimlo.Game.Meta.Settings;

namespace Brimlo.Game.Meta.Screens;

/// <summary>The popups around a level, joined to each other and to the HUD. The menu opens some of them too.</summary>
public sealed class LevelScreens
{
    /// <param name="popups">The canvas that all the game's popups share.</param>
    public LevelScreens(Canvas popups, HudView hud, PlayArea area, PopupPiggy piggy)
    {
        Lives = LivesPopupLayout.Build(popups.Node);
        BoosterShop = BoosterShopLayout.Build(popups.Node);
        Boosters = BoosterPickerLayout.Build(popups.Node, BoosterShop);
        Options = OptionsLayout.Build(popups.Node, area);
        Pause = PauseLayout.Build(popups.Node, Lives);
        End = LevelEndLayout.Build(popups.Node, hud, Lives, Boosters, piggy);
        hud.PauseButton.OnClick(Pause.Open);
    }

    public PopupTokens Lives { get; }
    public PopupShop BoosterShop { get; }
    public PopupBoosters Boosters { get; }
    public PopupOptions Options { get; }
    public PopupPause Pause { get; }
    public GameOverBehavior End { get; }
}
