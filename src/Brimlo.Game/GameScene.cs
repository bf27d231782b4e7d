using Brimlo.Engine.Content;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Gameplay.Bonuses;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Hud;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Meta.Screens;
using Brimlo.Game.Services.Consent;

namespace Brimlo.Game;

/// <summary>Joins the features into the game scene. Each builds its own part; only the links are made here.</summary>
static class GameScene
{
    public static void Build()
    {
        var content = ContentFolder.Current;
        var tuning = GameplayTuning.Load(content);
        var area = PlayAreaLayout.Build();
        var gameCanvas = Canvas.Create("Game canvas");

        var root = new Node("Game");
        var game = root.Add(new GameManager
        {
            allDatas = root.Add(new AllData()),
            uiManager = root.Add(new BaseUIManager()),
            Tuning = tuning,
            LevelDatabaseList = LevelsDatabase.Load(content),
            _dataLevels = LevelsData.Load(content),
            LevelSpecialsListIndex = LevelSpecialsListIndex.Load(content),
            PlayArea = area,
            Hud = LevelHudLayout.Build(gameCanvas, area.Root),
            BonusParameters = BonusLayout.Buttons(gameCanvas, tuning),
            _bonusBoosterEffect = BonusLayout.Announcement(gameCanvas),
            _hintGlowParticlesParent = BonusLayout.HintGlows(area.Root),
            GdprDisplayer = ConsentLayout.CreateDisplayer(),
        });
        CoreScene.Build(game);
    }
}
