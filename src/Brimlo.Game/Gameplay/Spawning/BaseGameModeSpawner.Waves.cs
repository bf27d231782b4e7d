using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Gameplay.Spawning;

// Items that come while the level runs.
public sealed partial class BaseGameModeSpawner
{
    public delegate bool SpawnCondition();

    public sealed record SpawnTrigger(
        int SpawnCount, SpawnCondition NeedToSpawn, IReadOnlyList<EnumItemTypeStd> itemList);

    /// <summary>A batch that comes at intervals, as long as its condition holds.</summary>
    public sealed class SpawnWave(
        float interval, int spawnCount, SpawnCondition canRepeat, IReadOnlyList<EnumItemTypeStd> items)
    {
        readonly List<EnumItemTypeStd> spawnList = new(spawnCount);

        public int SpawnCount { get; } = spawnCount;
        public float WaveInterval { get; } = interval;
        public SpawnCondition CanRepeat { get; } = canRepeat;
        public IReadOnlyList<EnumItemTypeStd> itemList { get; set; } = items;

        /// <summary>Seconds to the next check.</summary>
        public float timer { get; set; } = interval;

        /// <summary>Counts a frame and tells whether the wave is due.</summary>
        public bool Update()
        {
            timer -= Time.Delta;
            if (timer > 0) return false;
            timer = WaveInterval;
            return CanRepeat();
        }

        /// <summary>Draws the wave's types, with repeats. The list is refilled by the next call.</summary>
        public List<EnumItemTypeStd> GetSpawn()
        {
            spawnList.Clear();
            while (spawnList.Count < SpawnCount) spawnList.Add(Tools.RandomItem(itemList));
            return spawnList;
        }
    }
}
