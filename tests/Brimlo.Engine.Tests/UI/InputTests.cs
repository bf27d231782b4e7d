/*
 * Drives buttons, scroll views, sliders and text fields with simulated touches, wheel turns and
 * keys. Tests build widgets on the inherited Screen canvas, act through Tap, Drag and Press, and
 * then compare the state that results. Buttons made by Noting add their name to one shared list
 * when clicked, so that list shows both which button answered and in what order.
 */
using System.Numerics;
using Brimlo.Engine.Input;
using Brimlo.Engine.UI;

namespace Brimlo.Engine.Tests.UI;

public class InputTests : UiTest
{
    readonly List<string> clicks = [];

    [Fact]
    public void A_click_goes_to_the_highest_canvas_and_through_decoration()
    {
        // This button is added first and would lie under the later ones, but its own canvas with
        // Order 5 lifts it above them.
        var raised = Screen.Add(Noting("raised").Also(new Canvas { Order = 5 }));
        Screen.Holding(Noting("later"), Make(new Image()), Make(new Label { Text = "decoration" }));

        Tap(Middle);
        // With BlocksHits off, the second tap passes through the raised button and also through
        // the image and label lying over "later".
        raised.Node.Add(new Group { BlocksHits = false });
        Tap(Middle);

        Assert.Equal(["raised", "later"], clicks);
    }

    [Fact]
    public void No_click_comes_from_a_disabled_masked_flat_or_abandoned_button()
    {
        // Four buttons overlap at the middle. The masked one is moved back by -300 out of its
        // mask, which sits at +300. "behind" must stay silent too, because the disabled button in
        // front of it still takes the tap.
        Screen.Holding(
            Noting("behind"),
            Make(new Group { Interactable = false }).Holding(Noting("disabled")),
            Noting("flat").Scaled(0),
            Make(new Mask()).At(300, 0).Holding(Noting("masked").At(-300, 0)),
            Noting("abandoned").At(0, 400));

        Tap(Middle);
        // The press starts on "abandoned" and is released over the middle, so neither end of the
        // drag may count as a click.
        Drag(Middle + new Vector2(0, 400), Middle);

        Assert.Empty(clicks);
        Assert.True(Canvases.IsPointerOverUi);
    }

    [Fact]
    public void Escape_presses_the_topmost_marked_button_that_is_not_covered()
    {
        Screen.Holding(Noting("pause").OnEscape().At(0, 800));
        var popup = Screen.Add(Make(new Element()).Stretched().Blocking());
        var close = popup.Add(Noting("close").OnEscape());

        Press(Key.Escape);
        close.Hidden();
        // With "close" hidden, the popup still covers "pause", so this second Escape presses
        // nothing. The third one, after the popup has gone, reaches "pause".
        Press(Key.Escape);
        popup.Hidden();
        Press(Key.Escape);

        Assert.Equal(["close", "pause"], clicks);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_then_coasts_and_settles_within_the_ends()
    {
        var row = Noting("row").Docked(Anchor.Top).Sized(400, 3000);
        var list = Screen.Add(Make(new ScrollView(row.Element)).Sized(400, 800).Also(new Mask()).Holding(row));

        Drag(Middle, Middle + new Vector2(0, 200));
        // The offset follows the finger for 200 units and may run slightly ahead; the coasting
        // afterwards carries it further.
        Assert.InRange(list.Offset, 200, 230);
        Assert.False(row.IsPressed);
        Seconds(3);
        Assert.InRange(list.Offset, 300, 900);

        Drag(Middle, Middle - new Vector2(0, 900));
        // A drag may pull the list past its start; it then springs back to exactly 0.
        Assert.True(list.Offset < 0);
        Seconds(2);
        Assert.Equal(0, list.Offset);

        Stage.Input.Move(Middle);
        Stage.Input.TurnWheel(-100);
        Seconds(2);
        // The far end is the content height less the view height: 3000 - 800 = 2200.
        Assert.Equal(2200, list.Offset);

        Assert.Empty(clicks);
        Tap(Middle);
        Assert.Equal(["row"], clicks);
    }

    [Fact]
    public void A_slider_follows_the_finger_within_its_range()
    {
        var handle = Make(new Element());
        var slider = Screen.Add(Make(new Slider(handle, new Image()) { Min = 10, Max = 20 }).Wide(400).Holding(handle));

        // The slider is 400 wide around x = 540, so it runs from 340 to 740. A tap at 440 is a
        // quarter of the way: 10 + 0.25 * 10 = 12.5. The later drag ends far outside and is held
        // at 20, with the handle at 740.
        Tap(Middle - new Vector2(100, 0));
        Assert.Equal(12.5f, slider.Value);
        Drag(Middle, Middle + new Vector2(500, 300));
        Assert.Equal((20, 740), (slider.Value, handle.ScreenPosition.X));
    }

    [Fact]
    public void A_field_edits_whole_characters_up_to_its_limit_and_never_reads_markup()
    {
        var label = Make(new Label());
        var field = new TextField(label, Make(new Label()), Make(new Element())) { MaxLength = 7 };
        Screen.Add(Make(field).Holding(label));
        string? submitted = null;
        field.Submitted += text => submitted = text;

        Tap(Middle);
        // The limit counts UTF-16 units: the tag takes 4 and each emoji 2. The second emoji would
        // make 8, over the limit of 7, and is left out whole rather than cut in half.
        Stage.Input.Type("<br>😀😀");
        Frames();
        Assert.Equal("<br>😀", label.PlainText);

        // Backspace removes the whole emoji, and the one after Home has nothing to remove. Right
        // steps past "<", Delete takes the "b", and Return submits "<r>" and ends typing.
        Press(Key.Backspace, Key.Home, Key.Backspace, Key.Right, Key.Delete, Key.Return);
        Assert.Equal(("<r>", false), (submitted, Canvases.IsTyping));
    }

    Button Noting(string name) => Make(new Button()).OnClick(() => clicks.Add(name));
}
