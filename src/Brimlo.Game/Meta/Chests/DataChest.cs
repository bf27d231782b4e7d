using Brimlo.Engine.Content;
using Brimlo.Game.Core.Rewards;

namespace Brimlo.Game.Meta.Chests;

/// <summary>Rewards, in the order of their tiles. The list is not copied.</summary>
public sealed class DataChest(List<DataReward> rewards)
{
    public List<DataReward> Rewards { get; } = rewards;

    /// <summary>Checks that the tiles can show and grant every reward. An empty chest passes.</summary>
    /// <exception cref="ContentException">They cannot.</exception>
    public void Validate(string file, string entry)
    {
        if (FindFault() is { } fault) throw new ContentException(file, entry, fault);
    }

    string? FindFault()
    {
        foreach (var reward in Rewards)
        {
            if (reward is null) return "a reward is missing.";
            if (reward.Type != EnumRewardTypeStd.Item && !RewardPayout.IsCounted(reward.Type))
                return $"a reward of type {reward.Type} cannot be granted.";
            if (reward.Amount < 1 || !float.IsInteger(reward.Amount))
                return $"the amount of {reward.Type} must be a whole number of 1 or more, not {reward.AmountText}.";
        }

        float tiles = Rewards.Sum(reward => (float)reward.TileCount);
        return tiles > PopupReward.MostTiles ? $"it needs {tiles} tiles, and there are {PopupReward.MostTiles}." : null;
    }
}
