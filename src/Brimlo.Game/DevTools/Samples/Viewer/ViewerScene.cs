/*
 * Stages the item viewer with a camera and a settings panel, with the grid of one collection
 * already requested. The controls write into the viewer's properties, but the grid changes only
 * once the View or Destroy button sets a flag, which the viewer serves in its own frame. Framing
 * sits on the camera's node, watches how many models are spawned and refits the view when that
 * number changes.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.DevTools.Samples.Viewer;

/// <summary>The item viewer's scene: the grid of models, and the viewer's settings as controls.</summary>
static class ViewerScene
{
    const float RowWidth = 940;

    public static void Build()
    {
        var page = SamplePage.Create("Item viewer", "The models of the catalogue side by side: all of them, one collection's or one theme's.", withBackdrop: false);
        var root = new Node("Sample");
        var camera = SampleWorld.Stage(root);
        var core = SampleWorld.MinimalCore(root, camera, page.Screen);
        var viewer = new Node("Viewer", root).Add(new ItemTemplateViewer
        {
            cdg = core.CoreData,
            onlyOneCollection = true,
            selectCollection = new TypeOfCollection { valStandard = EnumCollectionTypeStd.FreshFruits },
            view = true,
        });

        // The first name of each enum is left out, so a position in these lists is one less than
        // in the enum's own list of names. The handlers below therefore go back through the name
        // and not through the number.
        var collections = Enum.GetNames<EnumCollectionTypeStd>()[1..];
        var themes = Enum.GetNames<EnumThemeTypeStd>()[1..];
        var oneCollection = Ui.Toggle(isOn: true).Named("Only one collection");
        var collection = Ui.DropDown(collections).Named("Collection").Wide(500);
        // Matches the collection the viewer starts with, and is set before the handler is
        // attached, so it requests no change.
        collection.Value = Array.IndexOf(collections, nameof(EnumCollectionTypeStd.FreshFruits));
        var oneTheme = Ui.Toggle().Named("Only one theme");
        var theme = Ui.DropDown(themes).Named("Theme").Wide(500);
        oneCollection.Changed += isOn => viewer.onlyOneCollection = isOn;
        oneTheme.Changed += isOn => viewer.onlyOneTheme = isOn;
        collection.Changed += index => viewer.selectCollection = new TypeOfCollection { valStandard = Enum.Parse<EnumCollectionTypeStd>(collections[index]) };
        theme.Changed += index => viewer.selectTheme = new TypeOfTheme { valStandard = Enum.Parse<EnumThemeTypeStd>(themes[index]) };

        page.Controls.Add(Ui.Panel(Palette.Neutral).Named("Settings").Sized(1000, 560).At(Anchor.Bottom, 0, 0).Pivoted(Anchor.Bottom)).Holding(Ui.Column(
            20,
            Setting("Collection", oneCollection, collection),
            Setting("Theme", oneTheme, theme),
            Ui.Row(
                30,
                Ui.Button(Palette.Go, "View").Wide(420).OnClick(() => viewer.view = true),
                Ui.Button(Palette.Close, "Destroy").Wide(420).OnClick(() => viewer.destroy = true))));
        camera.Node.Add(new Framing { Viewer = viewer, Eye = camera.CamCurrent });
    }

    static Row Setting(string name, Component toggle, Component choice)
    {
        var row = Ui.Row(24, toggle, Ui.Heading(name, 44).AlignLeft().Wide(200), choice);
        return row.Wide(RowWidth);
    }

    // Fits the camera round the grid in the space above the settings.
    sealed class Framing : Component
    {
        const float Margin = 3;
        const float FreeHeight = 640;
        const float FreeCentre = 1240;

        int shown = -1;

        public required ItemTemplateViewer Viewer { get; init; }
        public required Camera Eye { get; init; }

        protected override void OnLateFrame()
        {
            int count = Viewer.Spawned.Count;
            // An empty grid leaves the camera where it was, and an unchanged count needs no new
            // fit.
            if (count == shown || count == 0) return;
            shown = count;
            // Columns really in use: 5 models with 16 per row give 5, and 40 models give 16.
            int across = Math.Min(count, Math.Max(1, Viewer.rows));
            // With 40 models, 16 across and a spacing of 2, the width is 2 * 15 + 3 = 33 and the
            // depth is 2 * 2 + 3 = 7, since the last model stands in the third row.
            float width = Viewer.spacing * (across - 1) + Margin, depth = Viewer.spacing * MathF.Floor((count - 1f) / across) + Margin;
            // The larger ratio wins, so the grid fits both the screen's width and the free height.
            float unitsPerPixel = Math.Max(width / GameScreen.Width, depth / FreeHeight);
            Eye.OrthographicSize = GameScreen.Height / 2f * unitsPerPixel;
            // The margin is taken out of the depth again: in the same example the centre lies 15
            // along X and 7 / 2 - 3 / 2 = 2 along Z from the viewer.
            var centre = Viewer.Node.Position + new Vector3(Viewer.spacing * (across - 1) / 2, 0, depth / 2 - Margin / 2);
            // The camera keeps its height and moves back along Z by the gap between FreeCentre and
            // mid-screen, turned into units, so the grid's centre appears that far from the
            // middle.
            Eye.Node.Position = new Vector3(centre.X, Eye.Node.Position.Y, centre.Z - (FreeCentre - GameScreen.Height / 2f) * unitsPerPixel);
        }
    }
}
