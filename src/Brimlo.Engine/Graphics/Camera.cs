using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// Looks along its node's forward axis and, while it runs, draws what it sees every frame, under the UI. A viewport
/// point runs from (0, 0) at the lower left to (1, 1), a screen point is the same in pixels, and the z of both is the
/// distance in front of the camera. The conversions need no display.
/// </summary>
public sealed class Camera : Component
{
    public const int AllLayers = ~0;

    /// <summary>The camera marked <see cref="IsMain"/>, or else the first that draws on the screen.</summary>
    public static Camera? Main =>
        Running<Camera>.All.Find(static camera => camera.IsMain)
        ?? Running<Camera>.All.Find(static camera => camera.Target is null);

    public bool IsMain { get; set; }
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The angle from the bottom to the top of a perspective camera's view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;

    /// <summary>Cameras draw from the lowest order up.</summary>
    public int Order { get; set; }

    /// <summary>One bit for each <see cref="Node.Layer"/> that this camera sees.</summary>
    public int LayerMask { get; set; } = AllLayers;

    /// <summary>What the picture is cleared to; with null it is drawn over that of the cameras before it.</summary>
    public Color? Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The costlier finish: shadows, and a gentle darkening towards the corners of the screen.</summary>
    public bool HighQuality { get; set; } = true;

    public Vector2 PixelSize => Target is null ? GameScreen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    internal Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up) * (IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));

    /// <summary>The space that the camera sees as it stands now.</summary>
    public Frustum Frustum => new(ViewProjection);

    public bool Sees(int layer) => (LayerMask >> layer & 1) != 0;

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(local.AsVector2() / SizeAt(local.Z) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() - new Vector2(0.5f)) * SizeAt(point.Z), point.Z);
        return Node.Position + Vector3.Transform(local, Node.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The line of sight through a point, starting on the near plane.</summary>
    public Ray ViewportToRay(Vector2 point)
    {
        var origin = ViewportToWorld(new Vector3(point, Near));
        return new Ray(origin, Vector3.Normalize(ViewportToWorld(new Vector3(point, Far)) - origin));
    }

    /// <inheritdoc cref="ViewportToRay"/>
    public Ray ScreenToRay(Vector2 point) => ViewportToRay(point / PixelSize);

    /// <summary>The width and height of the view at a distance, in world units.</summary>
    public Vector2 SizeAt(float distance) => new Vector2(Aspect, 1) * 2 *
        (IsOrthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>
    /// Draws into <see cref="Target"/> at once, even when the camera is disabled; the texture keeps the picture.
    /// Without a display nothing happens.
    /// </summary>
    public void Render()
    {
        if (Target is null) throw new InvalidOperationException($"{this} has no texture to render into.");
        if (Node.Stage.Display is not { } display) return;
        var view = new CameraView();
        view.Collect(this, 1);
        display.Render(view);
    }

    protected override void OnEnabled() => Running<Camera>.All.Add(this);

    protected override void OnDisabled() => Running<Camera>.All.Remove(this);
}
