namespace Brimlo.Game.Core.Rewards;

/// <summary>How a kind of reward is shown.</summary>
/// <param name="Type">The kind.</param>
/// <param name="RelatedRewardSprite">The name of its icon; <c>None</c> has none.</param>
public sealed record InfoReward(EnumRewardTypeStd Type, string? RelatedRewardSprite = null);
