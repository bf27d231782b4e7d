/*
 * Tests three small interface pieces on a bare stage, without the game around them. The badge is
 * only set up and read, the gradient is judged by the vertices it leaves in a drawn quad list, and
 * the tab strip by which nodes are active. The strip reacts to being added, to a selection and to
 * its root being hidden or shown.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;
using Brimlo.Game.Meta.Tabs;
using Brimlo.Game.Meta.Widgets;

namespace Brimlo.Game.Tests.Meta.Widgets;

public class SmallWidgetTests : StageTest
{
    /// <summary>
    /// With four pictures, 6 becomes 2 and 4 becomes 0; -1 becomes 3, where a plain % would give -1
    /// and miss the array.
    /// </summary>
    [Theory]
    [InlineData(6, 2), InlineData(4, 0), InlineData(-1, 3)]
    public void A_badge_wraps_round_its_pictures(int icon, int shown)
    {
        Picture[] pictures = [Icons.Coin, Icons.Star, Icons.Heart, Icons.Crown];
        var badge = new BadgeBehavior { _icon = Ui.Image(null), _sprites = pictures, _colorModifier = new HsvTint() };

        badge.Setup(icon, 0.25f);

        Assert.Equal((pictures[shown], 0.25f), (badge._icon.Picture, badge._colorModifier.Hue));
    }

    [Fact]
    public void A_gradient_recolours_the_quads_that_are_drawn_and_follows_a_change()
    {
        var gradient = new VertexGradient();
        Canvas.Create("Screen").Add(Ui.Image(null).Sized(50).Also(gradient));
        // Draws once before the colours are set, so that the second draw has to pick up the
        // change.
        Canvases.Draw(new QuadList(), 1);

        gradient.ColorGradient = new Gradient((0, Color.Black), (1, Palette.Highlight));
        Frames();
        var quads = new QuadList();
        Canvases.Draw(quads, 1);

        // One image is one quad with all four corners on an end of the gradient: those with the
        // smaller Y take the colour at 0, the others the colour at 1.
        Assert.Equal(4, quads.Vertices.Length);
        Assert.All(quads.Vertices.ToArray(), vertex => Assert.Equal(
            (vertex.Position.Y < GameScreen.Center.Y ? Color.Black : Palette.Highlight).Pack(), vertex.Color));
    }

    [Fact]
    public void A_strip_of_tabs_keeps_a_shared_object_and_opens_on_its_first_tab()
    {
        var root = Ui.Box();
        Node first = root.Add(Ui.Card()).Node, second = root.Add(Ui.Card()).Node, body = root.Add(Ui.Panel()).Node;
        Node one = new("One"), two = new("Two"), shared = new("Shared");
        // Both tabs list the shared node, so switching off the old tab's objects must not leave it
        // off for the new one.
        var strip = root.Node.Add(new TabSelectorController
        {
            _tabsObjects = [new(0, first, [one, shared]), new(1, second, [two, shared])],
            _body = body,
            _selectedImage = Chrome.Card,
            _unselectedImage = Chrome.Well,
        });
        Assert.Equal((true, false, true), Shown());

        strip.SelectTab(second);
        Assert.Equal((false, true, true), Shown());
        // The body has moved in the child order to just before the selected tab.
        Assert.Equal([first, body, second], root.Node.Children);
        Assert.Equal((Chrome.Well, Chrome.Card), (first.Require<Image>().Picture, second.Require<Image>().Picture));

        // Hiding the root switches off the shared node as well, and showing it starts again on the
        // first tab although the second was selected.
        root.Hidden();
        Assert.Equal((false, false, false), Shown());
        root.Shown();
        Assert.Equal((true, false, true), Shown());

        (bool, bool, bool) Shown() => (one.IsActive, two.IsActive, shared.IsActive);
    }
}
