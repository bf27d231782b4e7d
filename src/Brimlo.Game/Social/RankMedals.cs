using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Social;

/// <summary>What the boards and a team's members show beside the first three places.</summary>
static class RankMedals
{
    /// <summary>First to third.</summary>
    public static IReadOnlyList<Picture> TopThree { get; } = [Icons.MedalGold, Icons.MedalSilver, Icons.MedalBronze];
}
