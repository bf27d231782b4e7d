/*
 * Keeps one hidden window, one stage and one set of nodes, and reuses them for every picture.
 * Shoot centres the model and slides a plain floor under it; ShootAtRest leaves the model where it
 * fell, moves the camera over it and swaps the plain floor for the game's table. Both end in
 * Capture, which returns a new bitmap that the caller disposes of. The two share the camera and
 * the subject, so ShootAtRest must put back what Shoot does not set itself.
 */
using System.Numerics;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Gameplay.Arena;
using Brimlo.Game.Gameplay.Items;
using SkiaSharp;

namespace Brimlo.Tools.Sheet;

/// <summary>
/// Takes pictures of models with the game's renderer: from above, each resting on a plain floor, or where it lies on
/// the table in the game's light. Stages made on its thread meanwhile do not disturb it.
/// </summary>
sealed class Studio : IDisposable
{
    const float HalfView = 1.3f, CameraHeight = 10;

    /// <summary>Props stand upright, so they are tipped back to be seen from the front and a little above.</summary>
    static readonly Quaternion PropPose = Rotations.Euler(70, 0, 0);

    static readonly Color FloorColor = Color.Hex(0x93A7BA);

    readonly GameWindow window = GameWindow.OpenHidden();
    readonly Stage stage = new();
    /// <summary>
    /// Render targets by side length in pixels, kept so that repeated sizes do not allocate again.
    /// </summary>
    readonly Dictionary<int, RenderTexture> targets = [];
    readonly Camera camera;
    readonly MeshRenderer subject, floor;
    readonly Node table;

    public Studio()
    {
        var set = new Node("Studio");
        subject = set.AddChild("Subject", new MeshRenderer(null, new Material { Gloss = ItemLayout.Gloss }));
        var matt = new Material { Tint = FloorColor, Gloss = 0 };
        floor = set.AddChild("Floor", new MeshRenderer(FlatMeshes.Floor, matt));
        floor.ShadowCasting = ShadowCasting.Off;
        floor.Node.LocalScale = new Vector3(4 * HalfView);
        camera = set.AddChild("Camera", new Camera { IsOrthographic = true, OrthographicSize = HalfView });
        camera.Far = 2 * CameraHeight;
        camera.Node.Position = CameraHeight * Vector3.UnitY;
        camera.Node.Rotation = Rotations.Euler(90, 0, 0);

        // Holds the game's sun and floor, inactive except while ShootAtRest takes its picture.
        table = new Node("Table", active: false);
        _ = PlayAreaLayout.AddSun(table);
        _ = PlayAreaLayout.AddFloor(table);
    }

    public SKBitmap Shoot(Mesh mesh, ModelKind kind, Quaternion turn, int size)
    {
        // Drops make stages of their own, and the parallel loop may run some on this thread, so
        // the studio's stage has to be made current again.
        stage.MakeCurrent();
        var node = subject.Node;
        subject.Mesh = mesh;
        // The product applies PropPose first and the asked turn after it.
        if (kind == ModelKind.Prop) turn *= PropPose;
        // Props are scaled until the diagonal of their bounds is 2.6, so they fit at any turn: a
        // diagonal of 5.2 gives 0.5. Items keep their size, so that they compare truly with each
        // other.
        var scale = kind == ModelKind.Prop ? 2 * HalfView / mesh.Bounds.Size.Length() : 1;
        (node.Rotation, node.LocalScale) = (turn, new Vector3(scale));
        // Brings the centre of the scaled and turned bounds to the origin, below the camera.
        node.Position = -Vector3.Transform(mesh.Bounds.Center * scale, turn);

        // The floor moves to the model's lowest vertex, since moving the model would undo the
        // centring. Starting from 0 means that the floor is never above the origin.
        var lowest = 0f;
        foreach (var vertex in mesh.Vertices) lowest = MathF.Min(lowest, node.ToWorld(vertex.Position).Y);
        floor.Node.Position = lowest * Vector3.UnitY;

        return Capture(size);
    }

    /// <summary>An item in a pose on the table, from the game's camera, framed as in <see cref="Shoot"/>.</summary>
    public SKBitmap ShootAtRest(Mesh mesh, Vector3 position, Quaternion rotation, int size)
    {
        stage.MakeCurrent();
        subject.Mesh = mesh;
        (subject.Node.Position, subject.Node.Rotation, subject.Node.LocalScale) = (position, rotation, Vector3.One);
        // Opposite extremes, so that the first vertex replaces both. The box is taken from the
        // turned vertices, as the mesh's own bounds do not follow the rotation.
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var point = subject.Node.ToWorld(vertex.Position);
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }
        var middle = (low + high) / 2;
        var (eye, turn) = (camera.Node.Position, camera.Node.Rotation);
        camera.Node.Position = new Vector3(middle.X, PlayAreaLayout.CameraHeight, middle.Z);
        camera.Node.Rotation = PlayAreaLayout.CameraRotation;
        floor.Node.SetActive(false);
        table.SetActive(true);
        try
        {
            return Capture(size);
        }
        finally
        {
            // Runs even when the capture throws; otherwise the next Shoot would use the game's
            // camera pose and table.
            table.SetActive(false);
            floor.Node.SetActive(true);
            (camera.Node.Position, camera.Node.Rotation) = (eye, turn);
        }
    }

    SKBitmap Capture(int size)
    {
        if (!targets.ContainsKey(size)) targets[size] = new RenderTexture(size, size);
        camera.Target = targets[size];
        var bitmap = new SKBitmap(size, size, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Copies the pixels out, so the target can be drawn over by the next picture of that size.
        window.Capture(camera).Pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        // The stage goes before the window, the reverse of the order in which they were made.
        stage.Dispose();
        window.Dispose();
    }
}
