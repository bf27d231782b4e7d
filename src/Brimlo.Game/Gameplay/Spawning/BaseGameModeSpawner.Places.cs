namespace Brimlo.Game.Gameplay.Spawning;

// Where new items appear, and the push that they get.
public sealed partial class BaseGameModeSpawner
{
    /// <summary>The height of items that are laid out by hand.</summary>
    public const float LayoutHeight = 1.5f;

    /// <summary>How far above the receiver the items that come out of it appear.</summary>
    public const float VortexHeight = 5;

    const float CenterDepth = 3;
    const float WidthsOffScreen = 1.3f;
    const float WeakestVortexPush = 0.15f;

    public enum SpawnPosition { Bounds, Center, Vortex, Left, Right, Above }

    Bounds Volume => _gameManager._spawnVolume.Bounds;
    float Width => _gameManager.ResolutionAdapter.gameSceneWidth;
    float Height => _gameManager.ResolutionAdapter.gameSceneHeight;

    /// <summary>Whether a batch appears in one go instead of one type per physics step.</summary>
    public static bool IsSpawnInstant(SpawnPosition spawnPosition, SpawnReleaseTime releaseTime) => spawnPosition switch
    {
        SpawnPosition.Bounds or SpawnPosition.Vortex or SpawnPosition.Above =>
            releaseTime == SpawnReleaseTime.AllAtOnce,
        SpawnPosition.Center => false,
        SpawnPosition.Left or SpawnPosition.Right => Enum.IsDefined(releaseTime),
        _ => throw new ArgumentOutOfRangeException(nameof(spawnPosition)),
    };

    public Vector3 GetSpawnPosition(SpawnPosition spawnPosition) => spawnPosition switch
    {
        SpawnPosition.Bounds => GetRandomPosInBound(),
        SpawnPosition.Center => new Vector3(0, Rng.Range(Volume.Min.Y, Volume.Max.Y), CenterDepth) + Rng.InsideBall,
        SpawnPosition.Vortex => _gameManager.Receiver.Node.Position + Vector3.UnitY * VortexHeight,
        SpawnPosition.Left => GetRandomPosInBound() - Vector3.UnitX * WidthsOffScreen * Width,
        SpawnPosition.Right => GetRandomPosInBound() + Vector3.UnitX * WidthsOffScreen * Width,
        SpawnPosition.Above => GetRandomPosInBound() + Vector3.UnitY * _gameManager.cam.Node.Position.Y,
        _ => throw new ArgumentOutOfRangeException(nameof(spawnPosition)),
    };

    public Vector3 GetInitialForce(SpawnPosition spawnPosition) => spawnPosition switch
    {
        SpawnPosition.Right => -Vector3.UnitX * Width,
        SpawnPosition.Left => Vector3.UnitX * Width,
        SpawnPosition.Vortex => new Vector3(Width * Rng.Range(-1f, 1f), 0, Height * Rng.Range(WeakestVortexPush, 1)),
        _ => Vector3.Zero,
    };

    public Vector3 GetRandomPosInBound() => _gameManager.RequestSpawnPosition();

    /// <summary>
    /// A point of the spawn volume, by its share of the way from left to right and from bottom to top.
    /// </summary>
    public Vector3 GetPosByRatio(float x, float y) =>
        new(MathX.Lerp(Volume.Min.X, Volume.Max.X, x), LayoutHeight, MathX.Lerp(Volume.Min.Z, Volume.Max.Z, y));
}
