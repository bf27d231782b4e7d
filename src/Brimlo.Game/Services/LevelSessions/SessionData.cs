/*
 * An immutable record of the values an attempt at a level started with, compared by value, which
 * also formats itself for the log.
 */
using System.Globalization;

namespace Brimlo.Game.Services.LevelSessions;

/// <summary>How an attempt at a level began. Times are in seconds.</summary>
public readonly record struct SessionData(
    int LevelID,
    int Score,
    string Source,
    int PairsTotal,
    int TimeTotal,
    float DifficultyModifier,
    int DifficultyBaseTime,
    int DifficultyRealTime)
{
    /// <summary>
    /// Source is set by hand because a plain default of the struct would leave it null, although
    /// its type says otherwise.
    /// </summary>
    public static SessionData Empty => new() { Source = "" };

    /// <summary>
    /// The invariant culture keeps the text alike on all machines: a modifier of 1.5 never prints
    /// as "1,5".
    /// </summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Level : {LevelID}Source : {Source}PairsTotal : {PairsTotal}TimeTotal : {TimeTotal}" +
        $"DifficultyModifier : {DifficultyModifier}DifficultyRealTime : {DifficultyRealTime}" +
        $"DifficultyBaseTime : {DifficultyBaseTime}");
}
