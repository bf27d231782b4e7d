using Brimlo.Engine.Content;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Gameplay.Director;
using Brimlo.Game.Gameplay.Levels;
using Brimlo.Game.Meta.DailyRewards;
using Brimlo.Game.Meta.Store;
using Brimlo.Providers.Ads;

namespace Brimlo.Game.Core.Boot;

/// <summary>
/// Reads the tables that the game scene reads as it is built, once, on another thread while the loading screen shows.
/// The first read of each kind of record costs the most, in working out its shape and compiling the reader; the scene's
/// own read then finds that done. What is read here is dropped, and a fault is left for the scene to report.
/// </summary>
static class ContentWarmUp
{
    static readonly Action<ContentFolder>[] Reads =
    [
        content => GameplayTuning.Load(content),
        content => StoreContent.Load(content),
        content => LevelsDatabase.Load(content),
        content => LevelsData.Load(content),
        content => LevelSpecialsListIndex.Load(content),
        content => DailyRewardContent.Load(content),
        content => HouseAds.Load(content),
        RegistryContent.ReadTables,
    ];

    public static Task Start(ContentFolder content) => Task.Run(() =>
    {
        foreach (var read in Reads)
        {
            try
            {
                read(content);
            }
            catch (ContentException)
            {
                // The scene meets the same fault and reports it.
            }
        }
        StartTrace.Mark("the tables are read ahead");
    });
}
