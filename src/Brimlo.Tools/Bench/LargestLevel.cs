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

    /// <exception cref="PlayException">The pile is not all there in time.</exception>
    public static void WaitForPile(GameRun run) => WaitFor(run, () => true, "is still spawning");

    /// <exception cref="PlayException">The pile does not come to rest.</exception>
    public static void WaitForRest(GameRun run) => WaitFor(run, () => PhysicsWorld.Current.IsAtRest, "still moves");

    static void WaitFor(GameRun run, Func<bool> isSettled, string problem)
    {
        var spawner = GameManager.Required._currentGameMode!.spawner;
        if (run.Player.TryWaitUntil(() => !spawner.IsSpawning && isSettled(), LongestFall)) return;
        throw new PlayException($"the pile {problem} after {LongestFall} s");
    }
}
