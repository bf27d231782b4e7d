using Brimlo.Engine.Storage;

namespace Brimlo.Game.Meta.LevelEnd;

/// <summary>A video pays for a continue once in 24 hours. One watched for a life uses the turn up as well.</summary>
static class ContinueVideo
{
    const string Key = "LastFirstRV";

    public static bool IsDue => Now - Preferences.Current.GetInt(Key) > TimeSpan.SecondsPerDay;

    // Local time, counted as if it were UTC.
    static int Now => (int)(WallClock.Now - DateTime.UnixEpoch).TotalSeconds;

    public static void MarkWatched() => Preferences.Current.SetInt(Key, Now);
}
