using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Modes;
using Brimlo.Tools.Play;

namespace Brimlo.Game.Tests.Gameplay.Director;

/// <summary>The whole game, without a server, on a save that has reached some level.</summary>
public abstract class DirectorTest : IDisposable
{
    GameRun? run;

    protected GameRun Run => run ?? throw new InvalidOperationException("The test has not started a level.");

    protected Player Player => Run.Player;

    /// <summary>The lines logged so far.</summary>
    protected List<string> Lines { get; } = [];

    protected static GameManager Game => GameManager.Required;

    protected static BaseGamemodeManager Mode => Game._currentGameMode!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        run?.Dispose();
    }

    protected static int Owned(EnumGamestatTypeStd statistic) => (int)InfoGamestat.GetValueCurrentPersistent(statistic);

    /// <summary>Starts the game and clicks into the level.</summary>
    /// <param name="removesAds">Keeps interstitials from holding the game's time.</param>
    protected void StartLevel(int level, Action<Preferences>? save = null, bool removesAds = true)
    {
        run = new GameRun(new GameRunOptions
        {
            IsOffline = true,
            Level = level,
            Save = preferences =>
            {
                if (removesAds) preferences.SetInt("billing.no_ads", 1);
                save?.Invoke(preferences);
            },
        });
        run.Log.Written += entry =>
        {
            lock (Lines) Lines.Add(entry.Message);
        };
        new Campaign(run).EnterLevel();
    }

    /// <summary>The seconds that the timer loses while that many pass.</summary>
    protected float TimeLostIn(float seconds)
    {
        float before = Mode._currentTimeToFinish;
        Player.Wait(seconds);
        return before - Mode._currentTimeToFinish;
    }
}
