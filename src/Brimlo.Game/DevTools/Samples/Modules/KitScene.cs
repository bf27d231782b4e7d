/*
 * Assembles the demo of the spare modules and wires its three buttons. Build sets up the stage and
 * a minimal core, then the grid, the ball and the KitDemo that joins them with the stick from
 * Stick. Noise lays out a row of swatches that NextNoise regenerates, and ShowQuest advances one
 * quest kept in the core's quest manager and shows it in the banner. Apart from that quest and the
 * noise demo's current algorithm, the helpers keep no state between clicks.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Noises;
using Brimlo.Game.Core.Quests;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.DevTools.Controllers;
using Brimlo.Game.DevTools.Grids;
using Brimlo.Game.DevTools.Meshes;
using Brimlo.Game.DevTools.Recorders;

namespace Brimlo.Game.DevTools.Samples.Modules;

/// <summary>
/// The kit's modules that the game does not use, in one scene: meshes, tiles, trail, joystick, quest banner, noise.
/// </summary>
static class KitScene
{
    const float StickSize = 260;
    const int NoiseSize = 96;
    const float SwatchSize = 1.9f;
    /// <summary>
    /// The grid and KitDemo must get the same values, because KitDemo works out the tile under the
    /// ball from them and not from the grid.
    /// </summary>
    static readonly Vector2 TileCount = new(6, 3), TileSize = new(1.6f, 1.6f);
    static readonly Vector3 GridCentre = new(0, 0.05f, 0.2f);

    public static void Build()
    {
        var page = SamplePage.Create("Kit", "Hold anywhere to steer the ball with the stick. Below: noise, and the quest banner.", withBackdrop: false, withLog: false);
        var root = new Node("Sample");
        var camera = SampleWorld.Stage(root);
        var core = SampleWorld.MinimalCore(root, camera, page.Screen);

        // The rotation lays the grid flat on the floor, which KitDemo relies on when it maps world
        // X and Z to columns and rows.
        var grid = new Node("Tiles", root) { Position = GridCentre, Rotation = SampleWorld.FacingCamera }.Add(new GridOfTiles());
        // The tiles have to exist before their neighbours can be linked, and before KitDemo's
        // first run counts them.
        grid.Init<BaseTile>((int)TileCount.X, (int)TileCount.Y, TileSize, createTiles: true);
        grid.SetNeighbours([]);
        var ball = SampleWorld.Model(root, "Ball_01", GridCentre + new Vector3(0, 0.9f, 0), 0.5f);
        var material = new Material { Gloss = 0.2f };
        root.Add(new KitDemo
        {
            Stick = Stick(page.Screen),
            Grid = grid,
            Trail = root.AddChild("Trail", new PastRecorder()),
            Ball = ball,
            Tiles = new SingleMeshGenerator("Tile mesh", material, 0) { IsUsingVertexColor = true },
            Ribbon = new SingleMeshGenerator("Trail ribbon", material, 1) { IsUsingVertexColor = true },
            TileCount = TileCount,
            TileSize = TileSize,
        });

        var noise = Noise(root);
        page.Controls.Add(Ui.Row(
            24,
            Ui.Button(Palette.Neutral, "Noise").Sized(300, 120).FontSize(44).OnClick(() => NextNoise(noise)),
            Ui.Button(Palette.Special, "Quest").Sized(300, 120).FontSize(44).OnClick(() => ShowQuest(core, atEnd: false)),
            Ui.Button(Palette.Go, "Game over").Sized(300, 120).FontSize(44).OnClick(() => ShowQuest(core, atEnd: true)))
            .At(Anchor.Bottom, 0, 60));
    }

    static VirtualJoystick Stick(Canvas screen)
    {
        var home = screen.Add(Ui.Disc(Palette.Night.Base.WithAlpha(0.7f), StickSize).Named("Stick").At(Anchor.Bottom, 0, 360));
        // A child of the disc, so that its position is relative to the stick's resting place; its
        // size is 260 * 0.45 = 117.
        var finger = home.Add(Ui.Disc(Palette.Neutral.Base, StickSize * 0.45f).Named("Finger")).Node;
        return home.Node.Add(new VirtualJoystick
        {
            IsCircularVisualizer = false,
            _fingerVisualizer = finger,
            _canvasGroup = home.Node.Add(new Group()),
        });
    }

    static mainExample Noise(Node root)
    {
        var demo = root.AddChild("Noise", new mainExample { w = NoiseSize, h = NoiseSize, scale = 24 });
        // These are the demo's own materials, not copies, so the quads need no rebuilding when the
        // noise is generated again.
        Material[] swatches = [demo.Terrain, demo.Colors, demo.Marble, demo.Wood, demo.Clouds, demo.Custom];
        foreach (var (index, swatch) in swatches.Index())
        {
            // Unlit, so the sun does not tint the generated colours.
            swatch.IsUnlit = true;
            // Subtracting 2.5 centres exactly six swatches: at a pitch of 1.9 + 0.25 = 2.15 they
            // run from x = -5.375 to 5.375. Another count needs another offset.
            var quad = root.AddChild("Swatch", new MeshRenderer(FlatMeshes.Floor, swatch) { ShadowCasting = ShadowCasting.Off }).Node;
            (quad.Position, quad.LocalScale) = (new Vector3((index - 2.5f) * (SwatchSize + 0.25f), 0.1f, 5.4f), new Vector3(SwatchSize, 1, SwatchSize));
        }
        return demo;
    }

    static void NextNoise(mainExample demo)
    {
        var kinds = Enum.GetValues<Algorithm>();
        // The remainder leads from the last algorithm back to the first; a value missing from the
        // list gives index -1 and so also starts at the first.
        demo.algo = kinds[(Array.IndexOf(kinds, demo.algo) + 1) % kinds.Length];
        demo.Generate();
        Toast.Show(demo.algo.ToString());
    }

    static void ShowQuest(Core.Boot.CoreGameManager core, bool atEnd)
    {
        var quests = core.QuestManager;
        // Created only when the manager has no quest, so later clicks of either button carry on
        // with the same one.
        quests.QuestCurrent ??= new Quest(new InfoQuest { gameStat = EnumGamestatTypeStd.Score, text = EnumTextType.Quest_Score }, 0) { xObjective = 50 };
        // Capped at the objective: from 0, clicks give 20, 40 and then 50, where it stays.
        quests.QuestCurrent.xCurrent = Math.Min(quests.QuestCurrent.xObjective, quests.QuestCurrent.xCurrent + 20);
        // Set before the banner is shown, since the banner's methods take no arguments and the
        // result has to be in the manager by then.
        quests.IsQuestCompletedThisGame = quests.QuestCurrent.IsCompleted;
        var banner = core.UIManager.uiQuestPopUpTop;
        if (atEnd) banner.ShowAtEndOfGame();
        else banner.ShowAndHideCompleted();
    }
}
