/*
 * Gives game modes and items one place to reach the play area. Most members forward to PlayArea,
 * while the curves, the two materials and the spawn settings are held by the manager itself.
 * RequestSpawnPosition draws a random point from the spawn volume's bounds.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Physics;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Gameplay.Items;
using Brimlo.Game.Gameplay.Receiving;
using Brimlo.Game.Gameplay.Spawning;
using Brimlo.Game.Gameplay.Tutorial;

namespace Brimlo.Game.Gameplay.Director;

// The play area, as the game modes and their items reach it.
public partial class GameManager
{
    public required PlayArea PlayArea { get; init; }

    /// <summary>
    /// These forwards read PlayArea at each access and keep no copy.
    /// </summary>
    public MyCamera cam => PlayArea.Camera;
    public World world => PlayArea.World;
    public Character character => PlayArea.Character;
    public CurveManager curveManager => PlayArea.Curves;
    public ResolutionAdapter ResolutionAdapter => PlayArea.Fit;
    public ReceiverBehavior Receiver => PlayArea.Receiver;
    public Collider _spawnVolume => PlayArea.SpawnVolume;
    public Node SpawnParent => PlayArea.Items;
    public Node MouseTarget => PlayArea.MouseTarget;
    public GuidingHand HandTuto => PlayArea.Hand;

    public Curve LimitBottom { get; } = PlayAreaLayout.LimitBottom;
    public Curve HeightCurve { get; private set; } = PlayAreaLayout.HeightCurve;
    public Curve TutoPosition { get; } = GuidingHand.Travel;
    public Curve TutoAlpha { get; } = GuidingHand.Opacity;
    /// <summary>
    /// Created once with the manager, so a change to either material shows on everything that uses
    /// it.
    /// </summary>
    public Material _blockColorLetter { get; } = new() { Name = "Letters", Gloss = ItemLayout.Gloss };
    public Material _blockSmoothness { get; } = new() { Name = "Items", Gloss = ItemLayout.Gloss };

    public BaseGameModeSpawner.SpawnPosition SpawnPosition { get; set; } = BaseGameModeSpawner.SpawnPosition.Bounds;

    public BaseGameModeSpawner.SpawnReleaseTime SpawnReleaseTime { get; set; } =
        BaseGameModeSpawner.SpawnReleaseTime.Individual;

    /// <summary>A random point of the spawn volume.</summary>
    public Vector3 RequestSpawnPosition() => RandomPointIn(_spawnVolume.Bounds);

    /// <summary>
    /// Each axis has its own draw: Min (-2, 0, -1), Size (4, 1, 2) and draws 0.5, 0.25 and 1 give
    /// (0, 0.25, 1). An axis of size 0 stays at Min.
    /// </summary>
    public static Vector3 RandomPointIn(Bounds volume) =>
        volume.Min + volume.Size * new Vector3(Rng.Value, Rng.Value, Rng.Value);

    public void CameraShake() => cam.StartShake(new(xFactor: 1, yFactor: 0.2f, durationSecs: 0.6f, delaySecs: 0));
}
