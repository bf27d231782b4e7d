/*
 * Sets up a page that plays a short list of levels, with a button to advance and a caption naming
 * the current one. Build turns each table entry into a LevelSO whose template calls Template, so a
 * level's nodes are made only when the manager spawns it, and afresh on each repeat. The core is
 * built last, when managers, sample and controls are in place.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Samples.Levels;

/// <summary>The level list sample: three levels, of which the last two come back once the list is used up.</summary>
static class LevelListScene
{
    const float Spacing = 3;

    /// <summary>
    /// Table order is playing order. At least two entries must repeat, because the random pick
    /// leaves out the level just played and throws when none remains.
    /// </summary>
    static readonly (string Name, string[] Models, bool Repeat)[] Levels =
    [
        ("Fruit stand", ["Apple", "Banana", "Cherry", "Pear"], false),
        ("Toy box", ["Car_01", "RubberDuck_01", "Robot_01", "Ball_01"], true),
        ("Sweet shop", ["Donut", "Cupcake_01", "Lollipop_Heart_01", "CandyWrap_01"], true),
    ];

    public static void Build()
    {
        var page = SamplePage.Create("Level list", "Levels follow the Level statistic; past the list, a repeatable one comes at random.", withBackdrop: false);
        var root = new Node("Sample");
        var camera = SampleWorld.Stage(root);
        var manager = new LevelManagerSO(root.AddChild("Levels"))
        {
            levels = [.. Levels.Index().Select(level => new LevelSO
            {
                difficulty = level.Index,
                repeat = level.Item.Repeat,
                levelTemplate = holder => Template(holder, level.Index, level.Item.Name, level.Item.Models),
            })],
        };
        root.AddChild("Level manager", new LevelManager());
        var sample = root.Add(new sampleLevelManagerSO { levelManager = manager });
        page.Controls.Add(Ui.Button(Palette.Go, "Next level").At(Anchor.Bottom, 0, 80).OnClick(sample.Advance));
        var playing = page.Controls.Add(Ui.Caption("", 46).Named("Playing").At(Anchor.Bottom, 0, 230));
        // Blank before the first level and whenever the current one has been destroyed.
        playing.Node.Add(new LiveCaption
        {
            Shown = playing,
            Text = () => manager.currentLevelGO is { IsGone: false } level ? "Playing: " + level.Name : "",
        });
        SampleWorld.MinimalCore(root, camera, page.Screen);
    }

    static Node Template(Node holder, int number, string name, string[] models)
    {
        // The manager destroys this node to clear the level, so the models and the title must hang
        // under it.
        var level = holder.AddChild(name);
        level.Add(new SampleLevelComponent { i = number });
        // Centres the models around x = 0: four of them, 3 apart, stand at -4.5, -1.5, 1.5 and
        // 4.5.
        foreach (var (index, model) in models.Index())
            SampleWorld.Model(level, model, new Vector3((index - (models.Length - 1) / 2f) * Spacing, 1, 4.5f));
        var title = new Node("Title", level) { Position = new Vector3(0, 1, 1.2f), Rotation = SampleWorld.FacingCamera };
        title.Add(new WorldText($"Level {number}: {name}") { FontSize = 1.2f });
        return level;
    }
}
