using System.Globalization;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Tools.Play;

/// <summary>
/// Prints what a player keeps from one start to the next, the level, the coins of both kinds and the unlocked items,
/// at the end of each frame that changed it, before the frame's save: a save can hold no state that is not printed.
/// </summary>
sealed class ProgressTrace(TextWriter output)
{
    const string NoUnlocks = "-";
    const float NotLoaded = -1;

    string? last;

    /// <summary>Prints the progress, unless it is as last printed or the game has not loaded its save yet.</summary>
    public void Note()
    {
        if (Read() is not { } progress || progress == last) return;
        last = progress;
        // Whole on its way out before the frame's save is queued, so that a killed run has printed what its save holds.
        output.Write($"progress: {progress}\n");
        output.Flush();
    }

    // As the save holds it: "LEVEL SOFT HARD ITEM,ITEM", the items in ordinal order, "-" for none.
    static string? Read()
    {
        if (CoreGameManager.InstanceOrNull?.CoreData is not { } data) return null;
        float level = data.getInfoGamestat(EnumGamestatTypeStd.Level).ValueCurrentPersistent;
        if (level == NotLoaded) return null;

        var unlocked = data.infosItems.Where(item => item.IsUnlocked).Select(item => item.GetID())
            .Order(StringComparer.Ordinal).ToList();
        return string.Join(' ',
            Figure(level),
            Figure(data.getInfoGamestat(EnumGamestatTypeStd.SoftCurrency).ValueCurrentPersistent),
            Figure(data.getInfoGamestat(EnumGamestatTypeStd.HardCurrency).ValueCurrentPersistent),
            unlocked.Count == 0 ? NoUnlocks : string.Join(',', unlocked));
    }

    static string Figure(float value) => value.ToString(CultureInfo.InvariantCulture);
}
