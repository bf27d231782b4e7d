/*
 * Builds four sample scenes, one for each parameterless method, on a page that is created first.
 * Each scene puts its sample component on a node and, apart from the statistics, binds the page's
 * buttons to that component's methods. The statistics, transitions and effects scenes then build a
 * minimal core from the root, the camera and the page's screen. The flag scene has no core, as its
 * component uses none.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Things;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Samples.Components;

/// <summary>The scenes of the small sample components: statistics, transitions, effects and a flag set.</summary>
static class SampleComponentScenes
{
    /// <summary>
    /// The position in this list is the index given to PlayEffect. The buttons and the sample both
    /// use this one list, so they agree on it.
    /// </summary>
    static readonly EffectType[] EffectList = [EffectType.ExplosionCartoonSimple, EffectType.DefaultFirework, EffectType.GetCoin, EffectType.TouchAStar];

    public static void Statistics()
    {
        var page = SamplePage.Create("Statistics", "Every standard statistic, with + and - to change its current value.");
        var columns = page.Controls.Add(Ui.Row(16, Column(), Column(), Column(), Column()).At(Anchor.Top, 0, 0).Pivoted(Anchor.Top));
        // The columns are picked by position: labels, values, plus buttons, minus buttons. The
        // statistics component makes its own buttons, so this scene binds none.
        var parts = columns.Node.Children;
        var root = new Node("Sample");
        root.Add(new SampleGameStat
        {
            _labelContainer = parts[0],
            _valueContainer = parts[1],
            _button_plus_container = parts[2],
            _button_less_container = parts[3],
        });
        SampleWorld.MinimalCore(root, SampleWorld.Stage(root), page.Screen);

        static Column Column() => Ui.Column(3);
    }

    public static void Transitions()
    {
        var page = SamplePage.Create("Transitions", "Fade, stretch and recolour a sprite and its text.", withBackdrop: false);
        var root = new Node("Sample");
        var camera = SampleWorld.Stage(root);
        var sprite = new Node("Crown sprite", root) { Position = new Vector3(0, 1, 6.2f), Rotation = SampleWorld.FacingCamera };
        var crown = sprite.AddChild("Crown", new SpriteRenderer(Picture.Named("icons/crown")) { Size = new Vector2(3.4f) });
        var text = sprite.AddChild("Text", new WorldText("Crown") { FontSize = 1.6f, Color = new Color(1, 0, 0) });
        text.Node.LocalPosition = new Vector3(0, -2.3f, 0);
        // The sample's colour changes act on entry 0 of the back renderers and of the texts, so
        // both lists need at least one entry.
        var sample = root.Add(new SampleTransitionManager
        {
            baseSprite = sprite.Add(new BaseSprite { allSpriteRendererBack = [crown], allText = [text] }),
            color = Palette.Special.Base,
        });
        page.Controls.Add(Buttons(
            ("Fade in", sample.FadeIn), ("Fade out", sample.FadeOut), ("Scale up", sample.ScaleUp), ("Scale down", sample.ScaleDown),
            ("Crown colour", sample.ChangeCrownColor), ("Reset crown", sample.ResetCrownColor),
            ("Text colour", sample.ChangeTextColor), ("Reset text", sample.ResetTextColor)));
        SampleWorld.MinimalCore(root, camera, page.Screen);
        // Runs last, when the sprite has its renderer and text and the core has been built.
        sprite.Get<BaseSprite>()!.Init();
    }

    public static void Effects()
    {
        var page = SamplePage.Create("Effects", "Each button spawns one of the framework's effects.", withBackdrop: false);
        var root = new Node("Sample");
        var camera = SampleWorld.Stage(root);
        var sample = new Node("Effects", root) { Position = new Vector3(0, 1, 3) }.Add(new SampleFXManager { effects = EffectList });
        (string, Action)[] buttons =
        [
            ("Cartoon", sample.PlayCartoonEffect), ("Text", sample.PlayTextEffect),
            .. EffectList.Select((effect, index) => (effect.ToString(), (Action)(() => sample.PlayEffect(index)))),
        ];
        // Makes six buttons: two fixed ones, then one for each of the four listed effects. The
        // third button therefore plays index 0 and the sixth index 3.
        page.Controls.Add(Buttons(buttons));
        SampleWorld.MinimalCore(root, camera, page.Screen);
    }

    public static void Flags()
    {
        var page = SamplePage.Create("Flag set", "Type N, S, E or W to switch a direction, and A to print the set.");
        var sample = new Node("Sample").Add(new SampleEnumFlag());
        page.Controls.Add(Buttons(
            ("North", () => sample.Toggle(eDirection.north)), ("South", () => sample.Toggle(eDirection.south)),
            ("East", () => sample.Toggle(eDirection.east)), ("West", () => sample.Toggle(eDirection.west)),
            ("Print", sample.Display)));
    }

    /// <summary>Two columns of buttons along the bottom of the free area.</summary>
    public static Grid Buttons(params (string Text, Action Act)[] buttons)
    {
        // With two columns, the eight transition buttons take four rows, the six effect buttons
        // three, and the five flag buttons three with one cell left over.
        var grid = Ui.Grid(2, 470, 130, 20).At(Anchor.Bottom, 0, 0).Pivoted(Anchor.Bottom);
        foreach (var (text, act) in buttons) grid.Add(Ui.Button(Palette.Neutral, text).Sized(470, 130).FontSize(44).OnClick(act));
        return grid;
    }
}
