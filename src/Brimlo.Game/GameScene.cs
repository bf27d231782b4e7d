/*
 * Builds the whole game scene and wires its features together. Build creates the play area,
 * canvases and screens first, then a manager of the requested class that receives them, then the
 * core's UI manager and the transitions. CoreScene.Build joins these at the end. Parts that
 * several features need are kept in locals, so that all of them work with the same instance.
 */
using System.Diagnostics.CodeAnalysis;
using Brimlo.Engine.Content;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.DevTools.Admin;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Gameplay.Bonuses;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Hud;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Meta.Collectibles;
using Brimlo.Game.Meta.DailyRewards;
using Brimlo.Game.Meta.Home;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.Popups;
using Brimlo.Game.Meta.Screens;
using Brimlo.Game.Meta.Settings;
using Brimlo.Game.Meta.Store;
using Brimlo.Game.Services.Consent;
using Brimlo.Game.Social.Leaderboard;
using Brimlo.Game.Social.Teams;

namespace Brimlo.Game;

/// <summary>Joins the features into the game scene. Each builds its own part; only the links are made here.</summary>
static class GameScene
{
    /// <summary>
    /// Discards the manager that the generic overload returns.
    /// </summary>
    public static void Build() => Build<ShippedGame>();

    /// <summary>The game scene around a manager of the given class, as the samples that derive from it use.</summary>
    public static T Build<T>() where T : GameManager, new()
    {
        // The tuning, the level lists and the level data are all loaded from this one folder.
        var content = ContentFolder.Current;
        var tuning = GameplayTuning.Load(content);
        // Comes before the HUD, the screens and the hint glows, which are all built on it or its
        // root.
        var area = PlayAreaLayout.Build();
        // Popups have a canvas and a screen order of their own, apart from the HUD and the bonus
        // buttons on this one.
        var gameCanvas = Canvas.Create("Game canvas", ScreenOrder.Hud);
        var popups = Canvas.Create("Popups", ScreenOrder.Popups);
        PopupDim.On(popups);
        var levelHud = LevelHudLayout.Build(gameCanvas, area.Root);
        var home = new HomeScreen();
        var hud = new HudView(gameCanvas, levelHud, home.Header.Balances);
        // Must precede the level screens, which take the piggy bank's popup from it.
        var store = new StoreScreens(home, popups);
        var screens = new LevelScreens(popups, hud, area, store.Piggy._popupPiggy);
        var admin = AdminLayout.Build();
        var teams = new TeamScreens(home, popups.Node);
        FeedbackSettings.Apply();

        var root = new Node("Game");
        // The constructor of T runs before these members are set, so it cannot use them. The
        // initializer then runs from top to bottom, and only afterwards does root.Add take the
        // manager; AllData is therefore on the root before it. A derived class needs a
        // parameterless constructor marked with SetsRequiredMembers, like the one of ShippedGame,
        // to fit the new() constraint.
        var game = root.Add(new T
        {
            allDatas = root.Add(new AllData()),
            uiManager = hud.UIManager,
            Tuning = tuning,
            LevelDatabaseList = LevelsDatabase.Load(content),
            _dataLevels = LevelsData.Load(content),
            LevelSpecialsListIndex = LevelSpecialsListIndex.Load(content),
            PlayArea = area,
            Hud = levelHud,
            ScreenOutOfTime = screens.End,
            BonusParameters = BonusLayout.Buttons(gameCanvas, tuning),
            _bonusBoosterEffect = BonusLayout.Announcement(gameCanvas),
            _hintGlowParticlesParent = BonusLayout.HintGlows(area.Root),
            _itemShop = screens.BoosterShop,
            SpecialOfferManager = store.Offers,
            PiggyBank = store.Piggy,
            CollectiblesManager = CollectionLayout.Build(home, popups.Node),
            DailyRewardManager = DailyRewardLayout.Build(popups.Node),
            GdprDisplayer = ConsentLayout.CreateDisplayer(),
            PopupsInput = popups.Node.Add(new Group()),
            TeamsManager = teams.Manager,
            OnlineNamePopup = teams.NamePopup,
            LeaderBoardManager = LeaderboardLayout.Build(home),
        });
        // The end screen and the piggy bank are the same objects that the manager got above.
        var ui = root.Add(new CoreUIManager
        {
            CanvasManager = hud.CanvasManager,
            OutOfTime = screens.End,
            StarChest = home.Map.StarChest,
            PiggyBankBehavior = store.Piggy,
            _adminPanel = admin.Panel,
        });
        var transitions = HomeManagers.Build(home, screens, hud.CanvasManager, popups, gameCanvas, area);
        // Comes last, as it takes the manager, the UI and the transitions complete, along with the
        // tweakables of the admin panel.
        CoreScene.Build(game, ui, transitions, admin.Tweakables);
        return game;
    }

    /// <summary>The game's own manager, as it ships.</summary>
    sealed class ShippedGame : GameManager
    {
        // Only Build makes one, and its initializer sets every member; this lets it be a type argument.
#pragma warning disable CS8618
        [SetsRequiredMembers]
        public ShippedGame()
        {
        }
#pragma warning restore CS8618
    }
}
