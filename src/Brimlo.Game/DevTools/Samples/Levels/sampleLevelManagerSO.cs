using Brimlo.Engine.Input;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.DevTools.Samples.Levels;

/// <summary>Wires a level list to the Level statistic; the A key raises the statistic by one.</summary>
public sealed class sampleLevelManagerSO : SampleComponent
{
    InfoGamestat? levelInfo;

    public required LevelManagerSO levelManager { get; init; }

    public int i { get; private set; }

    /// <summary>What the A key does, for a button as well.</summary>
    public void Advance()
    {
        if (levelInfo is null) return;
        i++;
        levelInfo.SetNewValueCurrent(i);
    }

    protected override void Start()
    {
        levelInfo = InfoGamestat.GetGameStat(EnumGamestatTypeStd.Level);
        // The sample counts from level 0, on a save of its own.
        levelInfo.SetNewValueCurrent(i);
        levelInfo.OnValueCurrentPersistentChanged += levelManager.LoadNextLevel;
        levelManager.LoadNextLevel(0, 0);
    }

    protected override void DoFrame()
    {
        if (Keyboard.Typed.Contains('a', StringComparison.OrdinalIgnoreCase)) Advance();
    }
}
