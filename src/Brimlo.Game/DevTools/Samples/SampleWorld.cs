using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.DevTools.Samples.Managers;
using Brimlo.Game.Meta.Hud;
using Brimlo.Game.Meta.Screens;

namespace Brimlo.Game.DevTools.Samples;

/// <summary>What the sample scenes share: a lit floor under a top-down camera, and a core with a minimal game.</summary>
static class SampleWorld
{
    const float CameraHeight = 30;
    const float ViewHeight = 24;
    const float FloorSize = 80;
    static readonly Quaternion LookingDown = Rotations.Euler(90, 0, 0);

    /// <summary>Turned as the camera is, a sprite, a text or a grid lies flat before it.</summary>
    public static readonly Quaternion FacingCamera = LookingDown;

    /// <summary>A camera that sees 24 units from the bottom of the screen to the top.</summary>
    public static BaseCameraManager Stage(Node root)
    {
        var sun = root.AddChild("Sun");
        sun.Rotation = Rotations.Looking(new Vector3(0.24f, -1, -0.3f), Vector3.UnitZ);
        sun.Add(new Light());

        var felt = new Material { Picture = Picture.Named("play/floor"), TextureScale = new Vector2(FloorSize / 3.5f), Gloss = 0 };
        var floor = root.AddChild("Floor", new MeshRenderer(FlatMeshes.Floor, felt) { ShadowCasting = ShadowCasting.Off });
        floor.Node.LocalScale = new Vector3(FloorSize, 1, FloorSize);

        var eye = new Node("Camera", root) { Position = Vector3.UnitY * CameraHeight, Rotation = LookingDown };
        var camera = eye.Add(new Camera { IsMain = true, IsOrthographic = true, OrthographicSize = ViewHeight / 2, Far = CameraHeight + 5 });
        return eye.Add(new BaseCameraManager { CamCurrent = camera });
    }

    /// <summary>An item's model lying on the floor, as the game shows it.</summary>
    public static Node Model(Node parent, string id, Vector3 position, float scale = 1)
    {
        var node = parent.AddChild(id, new MeshRenderer(ModelLibrary.Current.Get(id).Mesh, new Material { Gloss = 0.3f })).Node;
        (node.Position, node.LocalScale) = (position, Vector3.One * scale);
        return node;
    }

    /// <summary>The level bar of the sample managers.</summary>
    public static UIGroupLevel LevelBar(Component parent, float y)
    {
        var gauge = parent.Add(Ui.Gauge(Palette.Gold).Named("Level bar").Wide(560).At(Anchor.Top, 0, y));
        return gauge.Node.Add(new UIGroupLevel
        {
            imgToFillWithProgress = gauge.Bar,
            txtLvlLeft = gauge.Add(Ui.Caption("1").AlignRight().Wide(140).At(Anchor.Left, -84, 0)),
            txtLvlRight = gauge.Add(Ui.Caption("2").AlignLeft().Wide(140).At(Anchor.Right, 84, 0)),
        });
    }

    /// <summary>Finishes a scene around the framework's minimal game, for samples that only need the core.</summary>
    public static CoreGameManager MinimalCore(Node root, BaseCameraManager camera, Component page) => Core(root.Add(new SampleEventsGameManager
    {
        allDatas = Data(root),
        uiManager = UI(root),
        camManager = camera,
        uiLvl = LevelBar(page, 0).Hidden(),
    }));

    /// <summary>Finishes a scene around a game manager of the framework's own.</summary>
    public static CoreGameManager Core(BaseGameManager game) => CoreScene.Build(game);

    public static AllData Data(Node root) => root.AddChild("Data", new AllData());

    public static BaseUIManager UI(Node root) => root.AddChild("UI", new BaseUIManager());
}
