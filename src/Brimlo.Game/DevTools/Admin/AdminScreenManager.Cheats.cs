using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Spawning;
using Brimlo.Game.Meta.MainMenu;
using Brimlo.Game.Meta.Navigation;
using Brimlo.Game.Meta.Store;
using Brimlo.Game.Social.Teams;

namespace Brimlo.Game.DevTools.Admin;

// The cheats. Each hands the work to the service that owns it.
public sealed partial class AdminScreenManager
{
    const int GoldGift = 100;
    const string MissingFeature = "Missing feature, Vusk need to fix it";

    static GameManager Game => GameManager.Required;

    public void OpenDebugReward() => MenuManager.INSTANCE.ShowReward1();

    public void FinishLevel() => Game.SkipWorldMapLevel();

    public void Win() => Game.DebugWin();

    public void Lose() => Game.DebugLose();

    /// <summary>Plays the current level in a merge mode: "border", "single", or anything else for the default.</summary>
    public void Play2048(string mode) => Game.PlayDMQ(mode);

    public void TestAd() => Game.ShowIntersticial("test_ad");

    public void TestRV() => ShopManager.INSTANCE.TestRV();

    /// <summary>Shows the next star chest. Nothing is paid and the chest stays the next one.</summary>
    public void OpenChest() =>
        MenuManager.INSTANCE.ShowChestPopup(false, Preferences.Current.GetInt(ButtonFill.StarChestIndexPreference));

    public void UnlockItem() => Log.Error(MissingFeature);

    public void CompleteCollection() => Log.Error(MissingFeature);

    public void CompleteTheme() => Log.Error(MissingFeature);

    /// <summary>Takes a place and a timing of the spawner, by their names joined by ";", as in "Vortex;AllAtOnce".</summary>
    public void SetSpawningType(string types)
    {
        string[] pieces = types.Split(';');
        // The parser would also take a list of names joined by commas, and make of it another place.
        if (pieces.Length >= 2 && !types.Contains(',')
            && Enum.TryParse(pieces[0], ignoreCase: false, out BaseGameModeSpawner.SpawnPosition position)
            && Enum.IsDefined(position)
            && Enum.TryParse(pieces[1], ignoreCase: false, out BaseGameModeSpawner.SpawnReleaseTime release)
            && Enum.IsDefined(release))
        {
            (Game.SpawnPosition, Game.SpawnReleaseTime) = (position, release);
        }
        else Log.Error($"[AdminScreenManager] \"{types}\" names no spawn place and timing, such as \"Vortex;AllAtOnce\"");
    }

    public void GetUndredGold()
    {
        int coins = _coreGame.CurrencyManager.GetHardCurrency() + GoldGift;
        InfoGamestat.SetNewValuePersistent(EnumGamestatTypeStd.HardCurrency, coins);
        coreData.SaveAllToLocalSave(false);
    }

    /// <summary>Lets this player act on team mates as a team admin, until the game ends. The server still decides.</summary>
    public void GetMultiplayerAdminRights() => TeamsManager.Instance.IsAdmin = true;
}
