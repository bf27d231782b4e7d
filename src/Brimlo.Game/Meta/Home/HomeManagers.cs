/*
 * Joins the finished home screen, level screens, HUD and play area to the managers that run them.
 * Under one "Menu" node it creates the world map's manager, the menu manager and the transitions
 * manager, and returns the last. It must run after the screens are built, since it takes their
 * labels, popups and nodes.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Meta.Chests;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Meta.Home;

/// <summary>Puts the managers behind a <see cref="HomeScreen"/>.</summary>
public static class HomeManagers
{
    public static MenuTransitionsManager Build(
        HomeScreen home, LevelScreens screens, CanvasManager hud, Canvas popups, Canvas gameCanvas, PlayArea area)
    {
        home.Header._ButtonSettings.OnClick(() => screens.Options._popUp.Display("Settings"));

        var content = ContentFolder.Current;
        var root = new Node("Menu");
        // A child node rather than part of the root, so that the map can be handed over below as
        // MenuContainer without the managers on the root.
        var world = root.AddChild("World map", new MainMenuManager
        {
            ChestsData = DataAllChests.Load(content, DataAllChests.LevelChestsFile),
            StartButtonText = home.Map.Play.Label,
            _popupBoosters = screens.Boosters,
            _popupTokens = screens.Lives,
        });
        // PopupTokens is the popup inside the same Lives screen that the map manager receives
        // whole; the header's plus opens it through this manager.
        root.Add(new MenuManager
        {
            DataChestStars = DataAllChests.Load(content, DataAllChests.StarChestsFile),
            PopupRewards = ChestLayout.BuildChest(popups.Node),
            PopupRewardImproved = ChestLayout.BuildTiles(popups.Node),
            PopupThemes = ChestLayout.BuildThemeUnlock(popups.Node),
            PopupTokens = screens.Lives._popUp,
            TabButtonManager = home.TabBar,
        });
        // Gets the menu and the game as matching pairs of canvas and container, plus the game's
        // camera.
        return root.Add(new MenuTransitionsManager
        {
            LoadingScreenManager = CurtainLayout.Build(),
            CanvasManager = hud,
            MenuCanvas = home.Canvas.Node,
            MenuContainer = world.Node,
            GameCanvas = gameCanvas.Node,
            GameContainer = area.Root,
            GameCamera = area.Camera.Node,
        });
    }
}
