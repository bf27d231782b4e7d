using Brimlo.Engine.Graphics;
using Brimlo.Engine.Physics;
using Brimlo.Game.Gameplay.Merging;
using Brimlo.Game.Gameplay.Receiving;
using Brimlo.Game.Gameplay.Spawning;
using Brimlo.Game.Gameplay.Tutorial;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>
/// The table that is played on, seen from straight above at 76.8 pixels a unit. The pile lies between the HUD and
/// two slanting walls, which funnel a throw into the receiver's bay. <c>content/models/props/PlayArea.json</c> draws
/// the same outline.
/// </summary>
public static class PlayAreaLayout
{
    const float ScreenHeight = 25;
    const float HalfWidth = 7.1f;
    const float Top = 9.1f;
    const float Bottom = -10.5f;
    const float SideMargin = 0.15f;
    const float BayHalfWidth = 2.5f;
    const float FunnelOuterEnd = -4.8f;
    const float FunnelInnerEnd = -5.9f;
    const float GateFront = -5.6f;
    const float Ceiling = 17;

    /// <summary>The height of the camera, which looks straight down.</summary>
    // Low enough for the pick ray of 20 units to reach the floor.
    public const float CameraHeight = 19.5f;

    // No throw crosses a wall this thick within one step.
    const float Thickness = 12;

    // Items are two units long; at the earth's gravity they would drift down like balloons.
    const float Gravity = 25;

    /// <summary>Where a held item can be.</summary>
    public static readonly Bounds Reach =
        Bounds.Between(new Vector3(-6, 1, -9), new Vector3(6, Ceiling - 3, Top - 0.9f));

    /// <summary>The lowest line of a drag, as a share of the screen: it dips only into the receiver's bay.</summary>
    public static readonly Curve LimitBottom =
        Curve.Through((0, 0.345f), (0.3f, 0.31f), (0.39f, 0.17f), (0.61f, 0.17f), (0.7f, 0.31f), (1, 0.345f));

    /// <summary>How far above the pile a held item floats, from the bottom of the screen to its top.</summary>
    public static readonly Curve HeightCurve = Curve.Linear(2.3f, 2.6f);

    /// <summary>Where the spawner puts new items.</summary>
    public static readonly Bounds SpawnBounds =
        Bounds.Between(new Vector3(-6, 1.25f, -3.75f), new Vector3(6, 8, 7.75f));

    /// <summary>The turn of the game's camera.</summary>
    public static Quaternion CameraRotation => Props.FacingUp;

    public static PlayArea Build(Node? parent = null)
    {
        UseGamePhysics();
        var root = new Node("Play area", parent);
        Props.Lay(root, "PlayTable");
        _ = AddSun(root);
        AddBay(root);
        ExotiqueGameplayRefs.Build(root, ReceiverLayout.Position);
        return new PlayArea
        {
            Root = root,
            Camera = AddCamera(root),
            World = root.AddChild("World", new World()),
            Character = root.AddChild("Character", new Character()),
            Curves = root.AddChild("Curves", new CurveManager()),
            Fit = AddBox(root),
            Receiver = ReceiverLayout.Build(root),
            SpawnVolume = AddSpawnVolume(root),
            Items = root.AddChild("Items"),
            MouseTarget = root.AddChild("Mouse target"),
            Hand = GuidingHand.Build(root),
        };
    }

    /// <summary>
    /// The ground, walls and funnel that hold the pile, under the game's gravity and layers: all that a falling item
    /// meets, without the rest of the play area.
    /// </summary>
    public static void BuildTable(Node root)
    {
        UseGamePhysics();
        AddBay(root);
        _ = AddBox(root);
    }

    /// <summary>The light of the play area.</summary>
    public static Light AddSun(Node root)
    {
        var node = root.AddChild("Sun");
        (node.Layer, node.Rotation) =
            (PlayLayers.Obstacles, Rotations.Looking(new Vector3(0.24f, -1, -0.3f), Vector3.UnitZ));
        return node.Add(new Light());
    }

    /// <summary>The felt of the table, under the pile.</summary>
    public static MeshRenderer AddFloor(Node root)
    {
        const float TileSize = 3.5f;
        var felt = new Material
        {
            Picture = Picture.Named("play/floor"),
            TextureScale = new Vector2(ScreenHeight / TileSize),
            Gloss = 0,
        };
        var floor = root.AddChild(
            "Floor", new MeshRenderer(FlatMeshes.Floor, felt) { ShadowCasting = ShadowCasting.Off });
        floor.Node.LocalScale = new Vector3(ScreenHeight, 1, ScreenHeight);
        return floor;
    }

    static void UseGamePhysics()
    {
        PhysicsWorld.Current.Gravity = -Vector3.UnitY * Gravity;
        PlayLayers.Configure(PhysicsWorld.Current.Layers);
    }

    static MyCamera AddCamera(Node root)
    {
        var node = new Node("Game camera", root) { Position = Vector3.UnitY * CameraHeight, Rotation = Props.FacingUp };
        var camera = node.Add(new Camera
        {
            IsMain = true,
            IsOrthographic = true,
            OrthographicSize = ScreenHeight / 2,
            Far = CameraHeight + 1,
            LayerMask = PlayLayers.Visible,
        });
        return node.Add(new MyCamera { CamCurrent = camera, TsfmWanted = root.AddChild("Wanted camera pose") });
    }

    static ResolutionAdapter AddBox(Node root)
    {
        const float Far = 30;
        Block(root, "Ground", PlayLayers.Obstacles, new(-Far, -Thickness, -Far), new(Far, 0, Far));
        Block(root, "Ceiling", PlayLayers.Walls, new(-Far, Ceiling, -Far), new(Far, Ceiling + Thickness, Far));
        Block(root, "Bottom wall", PlayLayers.Walls, new(-Far, -1, Bottom - Thickness), new(Far, Far, Bottom));
        return root.AddChild("Fit", new ResolutionAdapter
        {
            BoundsLeft = Block(
                root, "Left wall", PlayLayers.Walls, new(-Thickness, -1, -Far), new(SideMargin, Far, Far)),
            BoundsRight = Block(
                root, "Right wall", PlayLayers.Walls, new(-SideMargin, -1, -Far), new(Thickness, Far, Far)),
            BoundsTop = Block(root, "Top wall", PlayLayers.Walls, new(-Far, -1, Top), new(Far, Far, Top + Thickness)),
            Ground = AddFloor(root),
            gameSceneHeight = ScreenHeight,
        });
    }

    static void AddBay(Node root)
    {
        const float Back = Bottom - Thickness;
        Block(root, "Gate", PlayLayers.Gate, new(-HalfWidth, -1, Back), new(HalfWidth, Ceiling + 1, GateFront));
        foreach (int side in new[] { -1, 1 })
        {
            (float X, float Z)[] outline =
            [
                (BayHalfWidth, Back), (BayHalfWidth, FunnelInnerEnd),
                (HalfWidth, FunnelOuterEnd), (HalfWidth + Thickness, Back),
            ];
            var corners = outline.SelectMany(
                point => new[] { -1, Ceiling + 1 }.Select(y => new Vector3(side * point.X, y, point.Z)));
            new Node("Funnel", root) { Layer = PlayLayers.Walls }.Add(new Collider(CollisionShape.Hull(corners)));
        }
    }

    static Collider AddSpawnVolume(Node root)
    {
        var node = new Node("Spawn volume", root) { Layer = PlayLayers.SpawnVolume, Position = SpawnBounds.Center };
        node.Add(new SpawningVolumeBehaviour());
        return node.Add(new Collider(CollisionShape.Box(SpawnBounds.Size)) { IsTrigger = true });
    }

    static Node Block(Node root, string name, int layer, Vector3 min, Vector3 max) =>
        new Node(name, root) { Layer = layer }.Add(new Collider(CollisionShape.Box(max - min, (min + max) / 2))).Node;
}
