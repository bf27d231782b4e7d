/*
 * Shows how many items of a grid are unlocked, as a text and as a gauge whose colour changes once
 * the grid is complete.
 */
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>The heading of a grid of items, with a gauge of those unlocked.</summary>
public sealed class CollectionButton : Component
{
    const float FullFill = 0.99f;

    static readonly Color Complete = new(0, 0.914f, 0.85f);
    static readonly Color Incomplete = new(0, 0.725f, 1);

    public required Label CollectionProgressText { get; init; }
    public required Image CollectionProgressGaugeFill { get; init; }

    public void SetProgress(int nbItemUnlocked, int totalItems)
    {
        CollectionProgressText.Text = $"{nbItemUnlocked} / {totalItems}";
        // The cast keeps the fraction: 9 of 10 fills 0.9 and keeps the incomplete colour, while 10
        // of 10 passes FullFill.
        CollectionProgressGaugeFill.Fill = (float)nbItemUnlocked / totalItems;
        CollectionProgressGaugeFill.Color = CollectionProgressGaugeFill.Fill > FullFill ? Complete : Incomplete;
    }
}
