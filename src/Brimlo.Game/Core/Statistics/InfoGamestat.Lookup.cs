/*
 * Looks up a statistic by its enumeration value and reads or changes it for callers that hold no
 * InfoGamestat. Standard values resolve through CoreData and the game's own through
 * AllDataSpecific, both reached from CoreGameManager.Instance at the time of the call.
 * AddToValueCurrent and SetNewValueCurrent move the per-game and persistent values together, while
 * the two persistent methods leave the per-game value and its records untouched.
 */
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Keys;

namespace Brimlo.Game.Core.Statistics;

// The same operations, addressed by a statistic's enumeration value.
public sealed partial class InfoGamestat
{
    public static InfoGamestat GetGameStat(EnumGamestatTypeStd type) =>
        CoreGameManager.Instance.CoreData.getInfoGamestat(type);

    public static InfoGamestat GetGameStat(EnumGamestatTypeCustom type) =>
        CoreGameManager.Instance.AllDataSpecific.GetGameStat(type);

    /// <summary>The standard statistics, then the game's own.</summary>
    public static IEnumerable<InfoGamestat> GetAllGamestats()
    {
        // The iterator is lazy: the manager's lists are read while the caller enumerates, not when
        // the method is called.
        foreach (var stat in CoreGameManager.Instance.CoreData.allInfosGamestat) yield return stat;
        foreach (var stat in CoreGameManager.Instance.AllDataSpecific.allGameStats) yield return stat;
    }

    public static float GetValueCurrent(EnumGamestatTypeStd type) => GetGameStat(type).ValueCurrent;

    public static float GetValueCurrent(EnumGamestatTypeCustom type) => GetGameStat(type).ValueCurrent;

    /// <summary>
    /// An unset key reads as 0 instead of being looked up. If both halves are set, the standard one
    /// wins.
    /// </summary>
    public static float GetValueCurrent(TypeOfGamestat type) =>
        type.IsNone ? 0
        : type.valStandard != EnumGamestatTypeStd.None ? GetValueCurrent(type.valStandard)
        : GetValueCurrent(type.valCustom);

    public static float GetValueCurrentPersistent(EnumGamestatTypeStd type) => GetGameStat(type).ValueCurrentPersistent;

    public static float GetValueMax(EnumGamestatTypeStd type) => GetGameStat(type).ValueMax;

    /// <summary>
    /// Falls back to ValueDefault at each Reset, whereas ValueMax is kept.
    /// </summary>
    public static float GetValueMaxSinceReset(EnumGamestatTypeStd type) => GetGameStat(type).ValueMaxSinceReset;

    /// <summary>
    /// Counts the game under way: with 100 from ended games and 20 in this one, it gives 120.
    /// </summary>
    public static float GetValueCumulated(EnumGamestatTypeStd type) => GetGameStat(type).ValueCumulated;

    public static void AddToValueCurrent(EnumGamestatTypeStd type, float valToAdd_) =>
        GetGameStat(type).AddToValueCurrent(valToAdd_);

    /// <inheritdoc cref="SetNewValueCurrent(float)"/>
    public static void SetNewValueCurrent(EnumGamestatTypeStd type, float valCurrentNew_) =>
        GetGameStat(type).SetNewValueCurrent(valCurrentNew_);

    /// <summary>Moves the persistent value alone.</summary>
    public static void AddToValuePersistent(EnumGamestatTypeStd type, float valToAdd_) =>
        GetGameStat(type).ValueCurrentPersistent += valToAdd_;

    /// <summary>Sets the persistent value alone.</summary>
    public static void SetNewValuePersistent(EnumGamestatTypeStd type, int valPersistentNew_) =>
        GetGameStat(type).ValueCurrentPersistent = valPersistentNew_;

    /// <summary>Sorts high priorities first.</summary>
    public static int Comparer_Priority(InfoGamestat a, InfoGamestat b) => b.Priority - a.Priority;

    /// <summary>Sorts the statistics most worth showing first.</summary>
    public static int Comparer_PriorityShowStat(EnumGamestatTypeStd a, EnumGamestatTypeStd b) =>
        GetGameStat(b).PriorityShowStat - GetGameStat(a).PriorityShowStat;
}
