using Brimlo.Engine.UI;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Meta.Home;

/// <summary>Puts the managers behind a <see cref="HomeScreen"/>.</summary>
public static class HomeManagers
{
    public static MenuTransitionsManager Build(
        HomeScreen home, LevelScreens screens, CanvasManager hud, Canvas gameCanvas, PlayArea area)
    {
        home.Header._ButtonSettings.OnClick(() => screens.Options._popUp.Display("Settings"));

        var root = new Node("Menu");
        var world = root.AddChild("World map", new MainMenuManager
        {
            StartButtonText = home.Map.Play.Label,
            _popupBoosters = screens.Boosters,
            _popupTokens = screens.Lives,
        });
        root.Add(new MenuManager
        {
            PopupTokens = screens.Lives._popUp,
            TabButtonManager = home.TabBar,
        });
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
