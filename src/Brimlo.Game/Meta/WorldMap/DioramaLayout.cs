/*
 * Turns a diorama's data into a node tree with two separate branches: the camera rig, which
 * carries the sky, and the turntable, which carries the pieces. The scene can therefore swing
 * while the backdrop stays fixed to the view. Build returns the component that exposes the rig,
 * which ButtonFooterManager moves sideways.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;

namespace Brimlo.Game.Meta.WorldMap;

/// <summary>Builds a <see cref="Diorama"/>, with a camera, a sky and a sun of its own.</summary>
public static class DioramaLayout
{
    /// <summary>The decor's layer, which no other camera sees.</summary>
    public const int Layer = 6;

    const float Pitch = 22;
    const float Distance = 50;
    const float FieldOfView = 30;
    const float AimHeight = 1.2f;
    /// <summary>
    /// Successive multiples, wrapped to 0..1 by PieceMotion, spread the phases out: 0, 0.618,
    /// 0.236, 0.854.
    /// </summary>
    const float GoldenShare = 0.618f;

    /// <summary>The whole scene floats, and turns a little to show its depth.</summary>
    static readonly DioramaPiece Floating = new() { Bob = new(0.14f, 5) };

    /// <summary>Items are modelled lying down, posed for an eye straight above them.</summary>
    static readonly Quaternion ItemFacingCamera = Rotations.Euler(Pitch - 90, 0, 0);

    public static MainMenuScreenBehaviour Build(Diorama diorama, Node parent)
    {
        using var whole = Node.Assembling();
        var root = parent.AddChild("Decor");
        var rig = root.AddChild("Camera rig");
        SkyLayout.Build(diorama, AddCamera(rig));
        AddSun(root, diorama.Light);

        int count = 0;
        // The turntable needs its own node: PieceMotion rewrites the local rotation of the
        // floating group each frame and would overwrite the swing.
        Add(Floating with { Pieces = diorama.Pieces }, root.AddChild("Turntable", new Turntable()).Node);
        return root.Add(new MainMenuScreenBehaviour { DecorCamera = rig });

        void Add(DioramaPiece piece, Node holder)
        {
            var node = holder.AddChild(piece.Model ?? "Group");
            node.LocalPosition = PieceMotion.ToWorld(piece.At);
            node.LocalRotation = PieceMotion.ToRotation(piece.Turn);
            node.LocalScale = new Vector3(piece.Scale);
            // Added after the pose is set, since PieceMotion takes the node's position and
            // rotation as its rest pose when created. Only moving pieces use up a phase.
            if (piece.Moves) node.Add(new PieceMotion(piece, count++ * GoldenShare));
            if (piece.Model is { } id) AddModel(node, id, piece.Tint);
            foreach (var carried in piece.Pieces) Add(carried, node);
        }
    }

    static Camera AddCamera(Node rig)
    {
        var mount = rig.AddChild("Shaker");
        mount.LocalRotation = Rotations.Euler(Pitch, 0, 0);
        // Backs away along the view direction, so the rotation must be set first. The camera then
        // looks at a point AimHeight above the rig's origin from Distance away.
        mount.LocalPosition = Vector3.UnitY * AimHeight - mount.Forward * Distance;
        var camera = mount.AddChild("Camera", new Camera
        {
            FieldOfView = FieldOfView,
            Near = Distance / 4,
            Far = Distance * 2,
            LayerMask = 1 << Layer,
        });
        // Sits on the mount and shakes the camera below it, so a shake returns to the mount's
        // position even while the rig slides.
        mount.Add(new Shaker(camera.Node, Curve.EaseInOut(1, 0)));
        return camera;
    }

    static void AddSun(Node root, Color tint)
    {
        var node = root.AddChild("Sun");
        (node.Layer, node.Rotation) = (Layer, Rotations.Looking(new Vector3(0.45f, -0.9f, 1), Vector3.UnitY));
        var light = node.Add(new Light { Intensity = 1.08f });
        (light.Color, light.Sky, light.Ground) = (light.Color * tint, light.Sky * tint, light.Ground * tint);
    }

    static void AddModel(Node holder, string id, Color tint)
    {
        var library = ModelLibrary.Current;
        // An unknown id costs only its own shape: the holder node stays, and Add still builds the
        // pieces it carries.
        if (library.Find(id) is not { } model)
        {
            Log.Warning($"[WorldMap] The decor leaves out {id}, which has no recipe.");
            return;
        }

        bool isItem = library.KindOf(id) == ModelKind.Item;
        var material = new Material { Tint = tint, Gloss = isItem ? 0.5f : 0.2f };
        var node = holder.AddChild("Shape", new MeshRenderer(model.Mesh, material)).Node;
        node.Layer = Layer;
        if (!isItem) return;
        node.LocalRotation = ItemFacingCamera;
        // Lifts the item until its lowest point, measured after the rotation, is at the holder's
        // origin. If that point is at -0.4, the shape moves up by 0.4.
        node.LocalPosition = -Vector3.UnitY * model.Hull.Min(point => Vector3.Transform(point, ItemFacingCamera).Y);
    }

    sealed class Turntable : Component
    {
        const float Degrees = 7;
        const float Period = 14;

        protected override void OnFrame() =>
            Node.LocalRotation = Rotations.Euler(0, Degrees * MathF.Sin(Time.Now / Period * MathF.Tau), 0);
    }
}
