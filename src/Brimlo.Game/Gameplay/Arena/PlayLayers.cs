using Brimlo.Engine.Physics;
using static Brimlo.Game.Gameplay.Items.ItemBehavior;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>The layers of the play area, beside those of the items, and which of them meet.</summary>
public static class PlayLayers
{
    /// <summary>The ground.</summary>
    public const int Obstacles = 9;

    public const int Walls = 10;

    /// <summary>Keeps the pile out of the receiver's bay, and lets through what the player has handled.</summary>
    public const int Gate = 11;

    public const int Receiver = 13;
    public const int SpawnVolume = 14;

    public static readonly int Pickable = LayerMatrix.Mask(InactiveItemLayer, ActiveItemLayer);

    public static readonly int Visible =
        LayerMatrix.Mask(0, Obstacles, InactiveItemLayer, ActiveItemLayer, ThrowedItemLayer, SpawningItemLayer);

    public static void Configure(LayerMatrix layers)
    {
        layers.MeetOnly(Gate, InactiveItemLayer);
        layers.MeetOnly(Receiver, InactiveItemLayer, ActiveItemLayer);
        layers.MeetOnly(SpawningItemLayer, SpawnVolume);
        layers.MeetOnly(SpawnVolume, SpawningItemLayer, ThrowedItemLayer);
    }
}
