/*
 * Drives one popup through its display and dismissal and collects what its completions report.
 * Display and Dismiss start fades that need frames to pass, so the tests step time between a call
 * and its check. An answer arrives only when the fade-out is over, and a new display before then
 * withdraws it.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Tests.Meta.Popups;

public class PopupTests : StageTest
{
    readonly Canvas canvas;
    readonly PopupBehavior popup;
    readonly List<object> answers = [];

    public PopupTests()
    {
        canvas = Canvas.Create("Popups");
        popup = PopupMessage.Build(canvas.Node)._popUp;
    }

    [Fact]
    public void Its_button_answers_once_and_only_between_the_fades()
    {
        int clicks = 0;
        var button = popup.ButtonProceed!.Require<Button>().OnClick(() => clicks++);
        popup.Display("Hello", (bool yes) => answers.Add(yes), "Go");
        // Both the click and the dismissal come during the fade-in and are dropped: the popup
        // still ends up displayed, with no click counted.
        button.Click();
        popup.Dismiss(false);
        Seconds(1);
        Assert.Equal((PopupState.Displayed, 0), (popup.State, clicks));

        // The first click starts the fade-out with the answer true; the second click and the
        // dismissal with false come too late to change it.
        button.Click();
        button.Click();
        popup.Dismiss(false);
        Assert.Empty(answers);
        Seconds(1);
        Assert.Equal([true], answers);
        Assert.Equal((PopupState.Hidden, false, 1), (popup.State, popup.Node.IsActive, clicks));
    }

    [Fact]
    public void A_display_during_the_fade_out_cancels_the_answer_and_empty_texts_keep_the_labels()
    {
        popup.Display("Hello", (bool yes) => answers.Add(yes), "Go");
        Seconds(1);
        popup.Dismiss(true);
        Frames(3);
        // Arrives three frames into the fade-out and turns it round; as both texts are empty,
        // "Hello" and "Go" stay.
        popup.BasicSetup("", "");
        Seconds(1);

        Assert.Empty(answers);
        Assert.Equal((PopupState.Displayed, "Hello", "Go"), (popup.State, popup.Title.Text, popup.ButtonText!.Text));
    }

    [Fact]
    public void Each_kind_of_dismissal_calls_its_own_completion_which_may_display_the_popup_again()
    {
        // With no fade length, display and dismissal finish within the call, so no frames are
        // needed.
        popup._animationLength = 0;
        popup.Display("", (bool yes) => answers.Add(yes), "");
        // The completion for a number joins the one for a yes or no instead of replacing it. It
        // displays the popup again from within the dismissal, which is why the later
        // Dismiss(false) still has something to close.
        popup.Display("", (int result) => { answers.Add(result); popup.BasicSetup("Again", ""); }, "");
        popup.Dismiss(PopupResult.LeftForStore);
        popup.Dismiss(false);

        Assert.Equal([PopupResult.LeftForStore, false], answers);
    }

    [Fact]
    public void It_stays_hidden_under_an_inactive_parent()
    {
        canvas.Hidden();
        popup.Display("Hello");

        Assert.Equal((PopupState.Hidden, false), (popup.State, popup.Node.IsActive));
    }
}
