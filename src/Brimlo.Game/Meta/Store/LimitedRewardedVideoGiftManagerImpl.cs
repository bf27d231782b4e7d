/*
 * Counts down a daily allowance for each item id. Reading and using both go through
 * CheckRewardedVideoStateForId, which swaps an entry from another day for a full one, so callers
 * never see yesterday's count. Renewed entries live in memory until a video is used; then the
 * whole dictionary is written to the preferences.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Brimlo.Engine.Storage;
using Brimlo.Game.Core.Saving;

namespace Brimlo.Game.Meta.Store;

/// <summary>Keeps every item's allowance in one JSON text in the preferences. Days follow the local clock.</summary>
public sealed class LimitedRewardedVideoGiftManagerImpl : LimitedRewardedVideoGiftManager
{
    public const int RemainingTotalRewardedVideo = 10;
    public const string PreferenceRewardedVideoGiftStateKey = "rewarded_video_gifts_state";

    const string DicRewardedVideoGiftStateDateKey = "rewarded_video_gifts_date";
    const string DicRewardedVideoGiftStateRemainingKey = "rewarded_video_gifts_remaining";

    /// <summary>
    /// Counts are written as text, such as "9", and read back either as text or as plain numbers.
    /// </summary>
    static readonly JsonSerializerOptions CountsAsText =
        new() { NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.WriteAsString };

    readonly Dictionary<string, Allowance?> _rewardedVideoGiftsState = Load();

    public LimitedRewardedVideoGiftManagerImpl()
    {
        // The keys are copied first because the check may write to the dictionary during the loop.
        foreach (string id in _rewardedVideoGiftsState.Keys.ToList()) CheckRewardedVideoStateForId(id);
    }

    public int GetRemainingRewardedVideoGiftLeft(string id) => CheckRewardedVideoStateForId(id).Remaining;

    public void UsedRewardVideoGift(string id)
    {
        var today = CheckRewardedVideoStateForId(id);
        // A first video today turns 10 into 9. At 0 the count stays there.
        _rewardedVideoGiftsState[id] = today with { Remaining = Math.Max(0, today.Remaining - 1) };
        Preferences.Current.SetString(
            PreferenceRewardedVideoGiftStateKey, JsonSerializer.Serialize(_rewardedVideoGiftsState, CountsAsText));
    }

    static Dictionary<string, Allowance?> Load()
    {
        string stored = Preferences.Current.GetString(PreferenceRewardedVideoGiftStateKey);
        if (stored == "") return [];
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, Allowance?>>(stored, CountsAsText) ?? [];
        }
        catch (JsonException problem)
        {
            // An unreadable save costs the player only the used counts, as each id then starts
            // with a full allowance.
            Log.Warning($"The saved video allowances cannot be read and start afresh: {problem.Message}");
            return [];
        }
    }

    Allowance CheckRewardedVideoStateForId(string id)
    {
        var now = WallClock.Now;
        var stored = _rewardedVideoGiftsState.GetValueOrDefault(id);
        // An unknown id and an entry saved as null both count as missing and get today's full
        // allowance.
        if (stored is not null && StoredDate.Parse(stored.Date)?.Date == now.Date) return stored;
        return _rewardedVideoGiftsState[id] = new Allowance(StoredDate.Format(now), RemainingTotalRewardedVideo);
    }

    sealed record Allowance(
        [property: JsonPropertyName(DicRewardedVideoGiftStateDateKey)] string? Date,
        [property: JsonPropertyName(DicRewardedVideoGiftStateRemainingKey)] int Remaining);
}
