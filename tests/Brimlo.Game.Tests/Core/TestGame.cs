/*
 * Gives the core tests a game with no play of its own: it supplies the managers, data and limits
 * that the core asks for, and records or passes on the calls it receives. Build puts the parts
 * together on one node, with the camera on a child node.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Routines;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.Tests.Core;

/// <summary>The smallest game that the core can drive. It notes what the core asks of it.</summary>
public sealed class TestGame(BaseUIManager ui, BaseCameraManager camera) : BaseGameManager
{
    public required BaseData Data { get; set; }

    public int MaxLevel { get; set; } = 9999;

    /// <summary>The <c>isContinue</c> of each new game so far.</summary>
    public List<bool> NewGames { get; } = [];

    public override bool IsPlayerPlaying { get; set; } = true;

    /// <summary>
    /// Lets a test run code inside the core's update call; with no subscriber, the update does
    /// nothing.
    /// </summary>
    public event Action? Updated;

    public static TestGame Build()
    {
        var node = new Node("Game");
        var eye = node.AddChild("Camera");
        var camera = eye.Add(new BaseCameraManager { CamCurrent = eye.Add(new Camera()) });
        // The UI manager is added first, then the data, and the game itself last, so its node
        // receives it complete.
        return node.Add(new TestGame(node.Add(new BaseUIManager()), camera) { Data = node.Add(new AllData()) });
    }

    public override BaseData GetDatas() => Data;

    public override BaseUIManager GetUIManager() => ui;

    public override BaseCameraManager GetCameraManager() => camera;

    public override IEnumerator<Wait> ctrn_NewGame(bool isContinue)
    {
        // As an iterator, this body runs when the routine is first advanced, not when the method
        // is called. It then ends without waiting.
        NewGames.Add(isContinue);
        yield break;
    }

    public override int GetNbMaxLevel() => MaxLevel;

    public override int GetNbMaxObstacleForLevel(int level) => -1;

    public override int GetNbMaxBonusForLevel(int level) => -1;

    public override void DoUpdate() => Updated?.Invoke();
}
