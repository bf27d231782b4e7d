/*
 * Carries the parts made by PlayAreaLayout.Build as one object, which GameScene hands to the
 * manager, the level screens and the home managers; every member is required, so none can be left
 * out.
 */
using Brimlo.Engine.Physics;
using Brimlo.Game.Gameplay.Receiving;
using Brimlo.Game.Gameplay.Tutorial;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>The parts of the play area that the director works with. See <see cref="PlayAreaLayout"/>.</summary>
public sealed record PlayArea
{
    public required Node Root { get; init; }
    public required MyCamera Camera { get; init; }
    public required World World { get; init; }
    public required Character Character { get; init; }
    public required CurveManager Curves { get; init; }
    public required ResolutionAdapter Fit { get; init; }
    public required ReceiverBehavior Receiver { get; init; }
    /// <summary>
    /// A trigger over PlayAreaLayout.SpawnBounds, 12 by 6.75 by 11.5 units.
    /// </summary>
    public required Collider SpawnVolume { get; init; }
    public required Node Items { get; init; }
    public required Node MouseTarget { get; init; }
    public required GuidingHand Hand { get; init; }
}
