using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Navigation;

namespace Brimlo.Game.Gameplay.Director;

// What the admin panel can do to a level.
public partial class GameManager
{
    public void DebugWin()
    {
        if (GameCore.IsGameRunning) _currentGameMode?.CompleteLevel();
    }

    public void DebugLose() => coreUIManager.ShowDeathScreen(false, 0, 1);

    public void SkipWorldMapLevel()
    {
        var level = InfoGamestat.GetGameStat(EnumGamestatTypeStd.Level);
        Log.Info($"Level : {level.ValueCurrentPersistent}");
        if (GameCore.IsGameRunning) return;

        level.ValueCurrentPersistent++;
        level.SaveToLocal();
        MainMenuManager.instance.SpawnSection(isInit: false);
    }

    /// <summary>Plays the current level in a merge mode: "border", "single", or anything else for the waves.</summary>
    public void PlayDMQ(string mode)
    {
        // Without a life the level's start would fail behind the curtain.
        if (GameCore.IsGameRunning || !tokenSystem.CanPlay()) return;

        var level = GenerateLevel(RealLevel);
        level.GameMode = mode.ToLowerInvariant() switch
        {
            "border" => GAMEMODE.DeuxMilleQuaranteHuitBorder,
            "single" => GAMEMODE.DeuxMilleQuaranteHuitSingle,
            _ => GAMEMODE.DeuxMilleQuaranteHuit,
        };
        MenuTransitionsManager.instance.GoToPlay(level);
    }
}
