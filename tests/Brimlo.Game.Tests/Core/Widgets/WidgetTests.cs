/*
 * Tests the widgets on a bare stage with one canvas, without booting the core. Widgets are added
 * to that canvas, time or clicks are applied, and the outcome is read from the widget or from the
 * texts visible on screen. One test instead compares the named pictures with the shipped files.
 */
using System.Numerics;
using System.Reflection;
using Brimlo.Engine.Content;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Tests.Core.Widgets;

public class WidgetTests : StageTest
{
    readonly Canvas screen;

    public WidgetTests() => screen = Canvas.Create("Screen");

    [Theory]
    [InlineData(typeof(Icons), "art/icons"), InlineData(typeof(Chrome), "art/kit")]
    public void Every_named_picture_has_its_file(Type names, string folder) => Assert.Subset(
        ContentFolder.Shipped.List(folder).ToHashSet(),
        names.GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Select(property => $"art/{(Picture)property.GetValue(null)!}.svg").ToHashSet());

    [Fact]
    public void A_counter_rolls_through_other_numbers_and_ends_on_its_value_even_when_hidden_midway()
    {
        var counter = screen.Add(Ui.Counter(Icons.Coin));
        counter.RollTo(1000);
        Seconds(0.2f);
        Assert.InRange(int.Parse(counter.Label.Text), 1, 999);

        // Hiding stops the roll partway, so the counter must jump to its final value or it would
        // keep a number that was never true.
        counter.Hidden();
        Assert.Equal("1000", counter.Label.Text);
    }

    [Fact]
    public void A_drop_down_at_the_bottom_opens_upward_and_closes_on_a_choice()
    {
        var dropDown = screen.Add(Ui.DropDown("Open", "Invite", "Closed").Docked(Anchor.Bottom));
        var chosen = new List<int>();
        dropDown.Changed += chosen.Add;

        Click("Open");
        Click("Closed");

        // Choices are reported by their index from 0, so "Closed" is 2.
        Assert.Equal([2], chosen);
        Assert.Equal(["Closed"], UiProbe.VisibleTexts().Select(seen => seen.Text));
    }

    [Fact]
    public void Motions_put_a_widget_back_when_it_is_hidden()
    {
        // Both motions change what is checked below, so hiding must bring back the scale of 2 and
        // the height of 100 given here, not defaults.
        var icon = screen.Add(Ui.Icon(Icons.Gift).Also(new PopIn()).Also(new Bob()).Scaled(2).At(0, 100));
        Seconds(0.1f);
        icon.Hidden();

        Assert.Equal(new Vector3(2), icon.Node.LocalScale);
        Assert.Equal(100, icon.Element.Position.Y, 0.001f);
    }

    void Click(string text)
    {
        // The same text can be on screen twice, as "Open" is when the list is down; the last match
        // is taken, and a missing text throws.
        var point = UiProbe.VisibleTexts().Last(seen => seen.Text == text).ScreenRect.Center;
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Frames(2);
    }
}
