/*
 * Checks where elements end up on screen, which texts count as visible, and that an idle screen
 * allocates no memory. Tests build small trees on the inherited Screen canvas and compare
 * positions with sums worked out by hand, where y grows upwards and a plain element measures 100
 * by 100. Columns, grids and reparented elements are read after Frames, which gives the layout a
 * frame to settle, whereas anchored children are read straight after a change.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.UI;

namespace Brimlo.Engine.Tests.UI;

public class LayoutTests : UiTest
{
    [Fact]
    public void Anchored_children_follow_their_parent_even_while_it_is_off()
    {
        var panel = Screen.Add(Make(new Element()).Docked(Anchor.BottomLeft).Hidden());
        var corner = panel.Add(Make(new Element()).Docked(Anchor.TopRight, -10, -10));
        var cover = panel.Add(Make(new Element()).Stretched(10, 20, 30, 40));

        panel.Sized(500, 400);

        // The corner's right and top edges lie 10 inside the 500 by 400 panel, at 490 and 390,
        // which puts its lower left at (390, 290). The cover's margins run left, top, right,
        // bottom: 500 - 10 - 30 = 460 wide and 400 - 20 - 40 = 340 high.
        Assert.Equal(new Rect(390, 290, 100, 100), corner.ScreenRect);
        Assert.Equal(new Rect(10, 40, 460, 340), cover.ScreenRect);
    }

    [Fact]
    public void Moving_the_node_moves_the_element_and_a_new_parent_can_keep_it_in_place()
    {
        var coin = Screen.Add(Make(new Element()).At(Anchor.Top, 0, 0));
        coin.Node.Position = new Vector3(500, 1900, 0);
        // Position is measured from the anchor point. The top centre is (540, 1920), so (500,
        // 1900) becomes (-40, -20).
        Assert.Equal(new Vector2(-40, -20), coin.Position);

        coin.Node.SetParent(Screen.Add(Make(new Element()).At(200, 0)).Node);
        Frames();
        Assert.Equal(new Vector2(500, 1900), coin.ScreenPosition);
    }

    [Fact]
    public void A_column_follows_wrapped_text_hidden_rows_and_a_new_order()
    {
        var column = Screen.Add(Make(new Column { Spacing = 10, StretchesChildren = true, Hug = Hug.Height }))
            .Wide(300);
        var text = column.Add(Make(new Label { Style = new TextStyle { Size = 50, Wrap = true }, Hug = Hug.Height }));
        var row = column.Add(Make(new Element()));

        text.Text = "word word word word word";
        Frames();
        // Five words wrap to three lines of 60 at this width; the spacing of 10 and the plain row
        // of 100 make 290.
        Assert.Equal(3 * 60 + 10 + 100, column.Element.Height, 0.01f);

        row.Node.SiblingIndex = 0;
        Frames();
        // As the first child, the row has its centre half its height, 50, below the top of the
        // column.
        Assert.Equal(-50, row.Position.Y, 0.01f);

        text.Hidden();
        Frames();
        // A hidden child gives up its spacing as well as its height, which leaves the 100 of the
        // row.
        Assert.Equal(100, column.Element.Height, 0.01f);
    }

    [Fact]
    public void A_grid_centres_its_short_last_row()
    {
        var grid = Screen.Add(Make(new Grid { Columns = 2, Spacing = 20, Hug = Hug.Both }));
        Element[] cells = [Make(new Element()), Make(new Element()), Make(new Element())];
        grid.Holding(cells);
        Frames();

        // Cells of 100 with a gap of 20 have centres 120 apart, so at -60 and 60. The third cell
        // is alone in its row and sits at x = 0 instead of under the first column.
        Assert.Equal([new(-60, 60), new(60, 60), new(0, -60)], cells.Select(cell => cell.ScreenPosition - Middle));
    }

    [Fact]
    public void Texts_that_cannot_be_seen_are_not_reported()
    {
        Label Text(string text) => Make(new Label { Text = text });
        // Each text but the first is unseen for a different reason. "faded" has a canvas of its
        // own, which must not free it from its group's zero alpha, and "masked" lies 300 above a
        // mask that is 100 high. The visible one is reported without its markup tag.
        Screen.Holding(
            Text("<b>shown"), Text("off").Hidden(), Text("flat").Scaled(0), Text("away").At(2000, 0),
            Make(new Group { Alpha = 0 }).Holding(Text("faded").Also(new Canvas())),
            Make(new Mask()).Holding(Text("masked").At(0, 300)));

        Assert.Equal(["shown"], UiProbe.VisibleTexts().Select(seen => seen.Text));
    }

    [Fact]
    public void An_idle_screen_is_stepped_and_drawn_without_allocating()
    {
        var column = Make(new Column { Hug = Hug.Both }).Pivoted(Anchor.Top);
        Screen.Add(Make(new ScrollView(column.Element)).Also(new Mask())).Add(column).Holding(
            Make(new Label { Text = "5 <sprite name=icons/coin>", Hug = Hug.Both }),
            Make(new Image { Picture = Picture.Named("kit/button") }).Also(new Button()));
        var quads = new QuadList();
        void Run()
        {
            for (int frame = 0; frame < 20; frame++)
            {
                Stage.Step();
                quads.Clear();
                Canvases.Draw(quads, 0.5f);
                _ = Canvases.IsPointerOverUi;
            }
        }

        // The first run fills caches and lets buffers grow to size, so that the second measures
        // the steady state alone.
        Run();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this check, a screen that drew nothing would pass as free of allocations.
        Assert.NotEqual(0, quads.Vertices.Length);
    }
}
