using Brimlo.Engine.Modelling;
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Tools.Play;

namespace Brimlo.Tools.Bench;

/// <summary>The real game, without server or ads, in the first level of 144 pairs.</summary>
static class LargestLevel
{
    const int Number = 10;
    const float LongestFall = 30;

    public static GameRun Enter()
    {
        var run = new GameRun(new GameRunOptions
        {
            IsOffline = true,
            Level = Number,
            Save = preferences => preferences.SetInt("billing.no_ads", 1),
        });
        new Campaign(run).EnterLevel();
        ModelLibrary.Current.Prepare(GameDataManager.GetAllAvaliableItems().Select(item => $"{item}")).Wait();
        return run;
    }

    /// <exception cref="PlayException">The pile does not come to rest.</exception>
    public static void WaitForRest(GameRun run)
    {
        var spawner = GameManager.Required._currentGameMode!.spawner;
        if (run.Player.TryWaitUntil(() => !spawner.IsSpawning && PhysicsWorld.Current.IsAtRest, LongestFall)) return;
        throw new PlayException($"the pile still moves after {LongestFall} s");
    }
}
