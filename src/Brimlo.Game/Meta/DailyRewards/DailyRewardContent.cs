using Brimlo.Engine.Content;
using Brimlo.Game.Meta.Chests;

namespace Brimlo.Game.Meta.DailyRewards;

public static class DailyRewardContent
{
    public const string File = "rewards/daily.json";

    /// <summary>How many rewards a day's card has room for. The last day's is as wide as the calendar.</summary>
    public static int SlotsOf(int step) => step == DailyRewardManager.Days - 1 ? 5 : 2;

    /// <summary>The rewards of each day, the first day first.</summary>
    /// <exception cref="ContentException">The file is faulty, or a day does not fit its card or the tiles.</exception>
    public static List<DataChest> Load(ContentFolder content)
    {
        var days = DataAllChests.Load(content, File).Chests;
        if (days.Count != DailyRewardManager.Days)
            throw new ContentException(File, null, $"it has {days.Count} days, not {DailyRewardManager.Days}.");

        foreach (var (step, day) in days.Index())
        {
            if (day.Rewards.Count == 0 || day.Rewards.Count > SlotsOf(step))
                throw new ContentException(File, $"day {step + 1}", $"it must have 1 to {SlotsOf(step)} rewards.");
        }
        return days;
    }
}
