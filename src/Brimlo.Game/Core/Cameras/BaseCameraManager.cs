using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;

namespace Brimlo.Game.Core.Cameras;

/// <summary>Base of a game's camera controller: the camera in use, the area that it sees, and its shakes.</summary>
public partial class BaseCameraManager : Component
{
    const float ParallelTolerance = 1e-6f;

    int lastFrameUpdateFrustrum = -1;

    public required Camera CamCurrent { get; set; }

    /// <summary>The distance at which a perspective camera's visible area is measured.</summary>
    public float distPersp { get; set; } = 10;

    public float WidthVisibility { get; set; }
    public float HeightVisibility { get; set; }

    /// <summary>The view of a perspective camera as of the last <see cref="UpdateFrustrumPlanes"/>.</summary>
    public Frustum planesFrustrum { get; private set; }

    protected CoreGameManager gameCore { get => field ?? CoreGameManager.Instance; private set; }
    protected Vector3 posCamera { get; set; }
    protected Vector3 camVelocity { get; set; }

    public virtual void Init(BaseGameManager gameCustom) => gameCore = CoreGameManager.Instance;

    public virtual void Reset()
    {
        IsShaking = false;
        ResetMomemtum();
        StopAllRoutines();
        HeightVisibility = GetHeightVisibility();
        WidthVisibility = GetWidthVisibility();
    }

    public virtual void ResetMomemtum() => camVelocity = offsetShake = Vector3.Zero;

    /// <returns>Whether the game is running.</returns>
    public virtual bool DoUpdate() => gameCore.IsGameRunning;

    public virtual void DoFixedUpdate()
    {
    }

    public float GetHeightVisibility() => CamCurrent.SizeAt(distPersp).Y;

    public float GetWidthVisibility() => HeightVisibility * GameScreen.Width / GameScreen.Height;

    public void UpdateFrustrumPlanes()
    {
        if (CamCurrent.IsOrthographic || lastFrameUpdateFrustrum == Time.Frame) return;
        lastFrameUpdateFrustrum = Time.Frame;
        planesFrustrum = CamCurrent.Frustum;
    }

    /// <summary>Where the line of sight through a viewport point meets a plane. A miss is logged.</summary>
    public Vector3 RaycastViewportOnWorldPlane(Vector2 posViewport, Plane plane)
    {
        Ray ray = CamCurrent.ViewportToRay(posViewport);
        float approach = Plane.DotNormal(plane, ray.Direction);
        bool isParallel = MathF.Abs(approach) < ParallelTolerance;
        float distance = isParallel ? 0 : -Plane.DotCoordinate(plane, ray.Origin) / approach;
        if (isParallel || distance < 0)
            Log.Error("[BaseCamManager] RaycastViewportToWorld rayScreenToWorld does not intersect!");
        return ray.At(distance);
    }

    public override string ToString() =>
        $"[BaseCam] pos: {posCamera} Width: {WidthVisibility} Height: {HeightVisibility}";
}
