using Brimlo.Engine.Physics;
using Brimlo.Game.Gameplay.Items;

namespace Brimlo.Game.Gameplay.Spawning;

/// <summary>Makes an item that was spawned outside the play area solid once it has come in.</summary>
public sealed class SpawningVolumeBehaviour : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.Node.Parent?.Get<ItemBehavior>()?.JoinPile();
}
