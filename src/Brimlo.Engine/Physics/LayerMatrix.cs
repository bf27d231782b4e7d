namespace Brimlo.Engine.Physics;

/// <summary>Which of the 32 node layers meet, in collisions and in triggers alike. At first all do.</summary>
public sealed class LayerMatrix
{
    const int LayerCount = 32;

    readonly int[] masks = [.. Enumerable.Repeat(~0, LayerCount)];

    /// <summary>The mask that selects these layers.</summary>
    public static int Mask(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    public bool Meet(int first, int second) => (masks[first] & 1 << second) != 0;

    /// <summary>Lets two layers meet or pass through each other. Contacts that exist already are left to end.</summary>
    public void Set(int first, int second, bool meet)
    {
        masks[first] = meet ? masks[first] | 1 << second : masks[first] & ~(1 << second);
        masks[second] = meet ? masks[second] | 1 << first : masks[second] & ~(1 << first);
    }

    /// <summary>Lets a layer meet these layers and no other.</summary>
    public void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (int other = 0; other < LayerCount; other++) Set(layer, other, others.Contains(other));
    }
}
