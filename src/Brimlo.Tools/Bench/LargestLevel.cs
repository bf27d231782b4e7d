using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Tools.Play;

namespace Brimlo.Tools.Bench;

/// <summary>The real game, without server or ads, in the first level of 144 pairs.</summary>
static class LargestLevel
{
    public const int Number = 10;
    const float LongestFall = 30;

    /// <summary>Starts the game with this level next, on the menu.</summary>
    public static GameRun Start(ContentFolder? content = null) => new(new GameRunOptions
    {
        IsOffline = true,
        Level = Number,
        Save = preferences => preferences.SetInt("billing.no_ads", 1),
        Content = content,
    });

    /// <summary>Starts the game in this level, with the models of every item built.</summary>
    public static GameRun Enter()
    {
        var run = Start();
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
