/*
 * Builds two playable scenes in code, each from a page, a root node and a game manager whose parts
 * hang under that root. Events drives the level progress straight from a button, while Pooling
 * earns it through bullets that hit obstacles. Both hand the finished manager to SampleWorld.Core
 * as their last step. The layers, collider and link set on obstacles and bullets here are what
 * SamplePooling tests when a contact arrives.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Physics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Contacts;
using Brimlo.Game.Core.Pooling;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.DevTools.Shooting;

namespace Brimlo.Game.DevTools.Samples.Managers;

/// <summary>The scenes of the two sample game managers.</summary>
static class SampleManagerScenes
{
    /// <summary>
    /// Four presses add up to 1, the progress at which DefaultGameManager completes the level.
    /// </summary>
    const float ProgressStep = 0.25f;
    const int Bullets = 12;
    const float BulletSpeed = 9;
    const float BulletScale = 0.3f;
    const float BulletRadius = 0.35f;
    static readonly float[] CannonsX = [-3.5f, 0, 3.5f];
    const float CannonZ = -3.5f;
    static readonly string[] ObstacleModels = ["WoodCrate", "WoodBarrel", "StoneCube", "WoodCrate", "WoodBarrel"];

    static readonly ParticleRecipe Trail = new()
    {
        Shape = ParticleShape.Glow,
        Rate = 40,
        Loops = true,
        IsWorldSpace = true,
        IsAdditive = true,
        Lifetime = new(0.25f, 0.4f),
        Size = new(0.3f, 0.5f),
        MaxParticles = 40,
    };

    public static void Events()
    {
        var page = SamplePage.Create("Minimal game", "The smallest game manager: the level completes whenever its progress is full.");
        var root = new Node("Sample");
        var game = root.Add(new SampleEventsGameManager
        {
            allDatas = SampleWorld.Data(root),
            uiManager = SampleWorld.UI(root),
            camManager = SampleWorld.Stage(root),
            uiLvl = SampleWorld.LevelBar(page.Controls, -120),
        });
        page.Controls.Add(Ui.Button(Palette.Go, $"+{ProgressStep:0.##} progress").At(0, 0).OnClick(() =>
            InfoGamestat.AddToValueCurrent(EnumGamestatTypeStd.LevelProgress, ProgressStep)));
        // The lambda reads GameCore at the click and not while the scene is being built, when the
        // core does not exist yet.
        page.Controls.Add(Ui.Button(Palette.Neutral, "New game").At(0, -200).OnClick(() => game.GameCore.OnNewGame()));
        SampleWorld.Core(game);
    }

    public static void Pooling()
    {
        var page = SamplePage.Create("Pooled bullets", "Tap the floor: every cannon fires a bullet from one pool. A hit scores 4; 25 hits complete the level.", withBackdrop: false);
        var root = new Node("Sample");
        var camera = SampleWorld.Stage(root);
        foreach (var (index, model) in ObstacleModels.Index())
        {
            // Index minus 2 centres the five models on x = 0, from -5.2 to 5.2, and odd ones stand
            // 1.5 further back: index 1 lands at x = -2.6, z = 6.
            var obstacle = SampleWorld.Model(root, model, new Vector3((index - 2) * 2.6f, 0.5f, 4.5f + index % 2 * 1.5f), 0.9f);
            // SamplePooling counts a hit only when the collider's own node is on this layer.
            obstacle.Layer = SamplePooling.layerObstacles;
            obstacle.Add(new Collider(CollisionShape.Box(new Vector3(2, 3, 2))));
        }

        var score = page.Screen.Add(Ui.Title("0", 70).Named("Score").At(Anchor.Top, 0, -500));
        var game = root.Add(new SamplePooling
        {
            allDatas = SampleWorld.Data(root),
            uiManager = SampleWorld.UI(root),
            camManager = camera,
            uiLvl = SampleWorld.LevelBar(page.Screen, -400),
            iCannon = new InfoMultiCannon { allCannons = [.. CannonsX.Select(x => Cannon(root, x))] },
            poolBullets = Pool.Create("Bullets", Bullets, Bullet, isUpdate: true, root),
            speedBullets = BulletSpeed,
        });
        // The label keeps its initial "0" until the core has loaded, as StatReadout writes nothing
        // before that.
        score.Node.Add(new StatReadout { Stat = EnumGamestatTypeStd.Score, Shown = score });
        SampleWorld.Core(game);
    }

    static Cannon Cannon(Node root, float x)
    {
        var node = SampleWorld.Model(root, "Dynamite", new Vector3(x, 0.5f, CannonZ), 0.8f);
        return node.Add(new Cannon());
    }

    /// <summary>
    /// Given to the pool as the recipe for one bullet: it dresses the node it receives and returns
    /// the component that the pool hands out.
    /// </summary>
    static Bullet Bullet(Node node)
    {
        node.Layer = SamplePooling.layerCharacter;
        SampleWorld.Model(node, "StoneBall", Vector3.Zero, BulletScale).Layer = SamplePooling.layerCharacter;
        node.Add(new Body { IsKinematic = true, UsesGravity = false });
        // A trigger reports the contact without pushing the obstacle, and the kinematic body
        // leaves the bullet's motion to code, not to forces.
        node.Add(new Collider(CollisionShape.Sphere(BulletRadius)) { IsTrigger = true });
        var bullet = node.Add(new Bullet { vfxPart = node.AddChild("Trail", new ParticleEmitter(Trail)) });
        // The link leads from a contact back to the bullet; with no Owner, SamplePooling would
        // ignore the hit.
        node.Add(new ColliderLink { Owner = bullet });
        return bullet;
    }
}
