using System.Text.Json.Serialization;
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Rewards;

/// <summary>How a kind of reward is shown.</summary>
/// <param name="Icon">The name of its picture; <c>None</c> has none.</param>
public sealed record InfoReward(EnumRewardTypeStd Type, string? Icon = null)
{
    [JsonIgnore]
    public Picture? RelatedRewardSprite => Icon is null ? null : Picture.Named(Icon);
}
