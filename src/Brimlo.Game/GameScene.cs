using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game;

/// <summary>Joins the features into the game scene. Each builds its own part; only the links are made here.</summary>
static class GameScene
{
    public static void Build()
    {
        var game = new Node("Game").Add(new EmptyGame());
        CoreScene.Build(game);
    }

    /// <summary>A game with no levels and no screens.</summary>
    sealed class EmptyGame : BaseGameManager
    {
        public override BaseData GetDatas() => Node.Require<BaseData>();

        public override BaseUIManager GetUIManager() => Node.Require<BaseUIManager>();

        public override BaseCameraManager GetCameraManager() => Node.Require<BaseCameraManager>();

        public override IEnumerator<Wait> ctrn_NewGame(bool isContinue)
        {
            yield break;
        }

        public override int GetNbMaxLevel() => 0;

        public override int GetNbMaxObstacleForLevel(int level) => -1;

        public override int GetNbMaxBonusForLevel(int level) => -1;

        public override void DoUpdate() { }

        protected override void OnCreated()
        {
            Node.Add(new AllData());
            Node.Add(new BaseUIManager());
            Node.Add(new BaseCameraManager { CamCurrent = Node.Add(new Camera()) });
        }
    }
}
