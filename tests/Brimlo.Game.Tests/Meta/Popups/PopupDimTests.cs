/*
 * Measures how much of the screen stays hidden as one popup closes and another may follow. Two
 * popups share a canvas that PopupDim has been put on, and the tests step the stage by hand,
 * reading the cover after a step. A dismissed popup gives its answer before a successor can be
 * displayed, so the darkening has to outlast that gap and clear if nothing comes.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Meta.Popups;

namespace Brimlo.Game.Tests.Meta.Popups;

public class PopupDimTests : StageTest
{
    // What a popup's backdrop hides of the screen behind it.
    const float FullDim = 0.75f;

    readonly Canvas canvas;
    readonly PopupBehavior first, second;

    public PopupDimTests()
    {
        canvas = Canvas.Create("Popups");
        PopupDim.On(canvas);
        first = PopupMessage.Build(canvas.Node)._popUp;
        second = PopupMessage.Build(canvas.Node)._popUp;
    }

    /// <summary>
    /// Runs at 60 frames a second and at 0.15 seconds a frame, where a darkening timed too tightly
    /// would lapse within a single step.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f), InlineData(0.15f)]
    public void The_screen_stays_dark_from_one_popup_to_the_next_a_frame_later_at_any_frame_rate(float frame)
    {
        bool answered = false;
        first.Display("First", (bool _) => answered = true, "");
        RunUntil(() => first.State == PopupState.Displayed);
        first.Dismiss(true);

        // Collects the cover from the dismissal up to the first frame of the second popup,
        // including the frame between the answer and the new display.
        List<float> covers = [];
        while (!answered) covers.Add(Step(frame));
        // A sequence resumes on the frame after the answer.
        covers.Add(Step(frame));
        second.Display("Second");
        covers.Add(Step(frame));

        Assert.All(covers, cover => Assert.InRange(cover, FullDim, 1));
    }

    [Fact]
    public void Without_a_next_popup_the_darkening_takes_no_taps_and_clears()
    {
        first.Display("First");
        RunUntil(() => first.State == PopupState.Displayed);
        first.Dismiss(true);
        RunUntil(() => first.State == PopupState.Hidden);
        Frames();

        Assert.InRange(UiProbe.ScreenCover(aboveOrder: -1), FullDim, 1);
        // The darkening is still at full strength here, yet a tap in the middle of the canvas hits
        // nothing.
        Assert.Null(Canvases.HitAt(canvas.Element.ScreenRect.Center));
        Seconds(1);
        Assert.Equal(0, UiProbe.ScreenCover(aboveOrder: -1));
    }

    [Fact]
    public void While_scaled_time_stands_still_as_under_an_ad_the_darkening_waits_for_what_comes_next()
    {
        first.Display("First");
        RunUntil(() => first.State == PopupState.Displayed);
        // The popup still fades out to Hidden under the hold, but the second that follows does not
        // use up the darkening's wait.
        using (Time.Hold())
        {
            first.Dismiss(true);
            RunUntil(() => first.State == PopupState.Hidden);
            Seconds(1);
        }

        // Once time runs again, the first two frames must still be dark, which leaves a next popup
        // the chance to appear.
        Assert.All(Enumerable.Range(0, 2), _ => Assert.InRange(Step(1 / 60f), FullDim, 1));
        Seconds(1);
        Assert.Equal(0, UiProbe.ScreenCover(aboveOrder: -1));
    }

    float Step(float seconds)
    {
        Stage.Step(seconds);
        return UiProbe.ScreenCover(aboveOrder: -1);
    }
}
