/*
 * Feeds simulated presses, moves and touches to the input manager of a booted core and reads back
 * its drag and tap state. Input set on the stage counts only once a frame has run, so each change
 * is followed by a step before the asserts. The second class repeats this on a handheld platform,
 * where the number of fingers decides.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Controls;

namespace Brimlo.Game.Tests.Core;

public sealed class InputManagerTests : CoreTest
{
    readonly InputManager input;

    public InputManagerTests() => input = Boot().InputManager;

    [Fact]
    public void A_drag_reports_its_offsets_from_the_second_frame_until_the_release()
    {
        Stage.Input.Press(new Vector2(100, 100));
        Frames();
        Assert.Equal((true, Vector3.Zero), (input.IsDragging, input.DragOffsetTotal));

        Stage.Input.Move(new Vector2(110, 80));
        Stage.Step(0.02f);
        // The pointer moved by (10, -20). Both signs are turned round and screen y becomes z,
        // which gives (-0.2, 0, 0.4).
        Assert.Equal(new Vector3(-10, 0, 20) * 0.02f, input.DragOffsetLastFrame);
        // The pointer is √(10² + 20²) ≈ 22.4 from its start, so it is within a limit of 23 but
        // beyond 22.
        Assert.Equal((true, false), (input.IsNotDragging(23), input.IsNotDragging(22)));

        Stage.Input.Release(new Vector2(110, 80));
        Frames();
        Assert.Equal((false, Vector3.Zero), (input.IsDragging, input.DragOffsetTotal));
        Assert.True(input.WasClickReleasedAfterStart);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Only_an_active_ui_area_keeps_a_press_from_the_play_area(bool isActive)
    {
        input.allUIRect.Add(Widget.Create("Button", new Element()).Shown(isActive));
        Stage.Input.Press(GameScreen.Center);
        Frames();

        Assert.Equal(!isActive, input.IsDragging);
        // Only a press that reaches the play area is stored as the first interaction.
        Assert.Equal(!isActive, Stage.Preferences.Has("General_HasDoneFirstInteraction"));
    }

    [Theory]
    [InlineData(0.5f, 0, true), InlineData(1.2f, 0, false), InlineData(0.5f, 2, false)]
    public void A_quick_tap_is_short_and_no_pinch(float held, int touches, bool isQuick)
    {
        Seconds(2);
        Stage.Input.Press(GameScreen.Center);
        Seconds(held);
        // The touch count is set before the release so that the same frame sees both. Two touches
        // make it a pinch, however short the press.
        Stage.Input.SetTouches(touches);
        Stage.Input.Release(GameScreen.Center);
        Frames();

        Assert.Equal(isQuick, input.IsClickAndReleaseFast);
    }
}

public sealed class HandheldInputTests()
    : CoreTest(new StageSetup { Platform = new HeadlessPlatform { IsHandheld = true } })
{
    [Fact]
    public void A_second_finger_ends_a_drag()
    {
        var input = Boot().InputManager;
        // A finger id of 4 shows that touchID takes the finger's own id, not its index.
        Stage.Input.SetTouches(1, firstFingerId: 4);
        Stage.Input.Press(GameScreen.Center);
        Frames();
        Assert.Equal((true, true, 4), (input.IsDragging, input.IsHeldOneButton, input.touchID));

        // The press is still held here; the second finger alone ends the drag.
        Stage.Input.SetTouches(2);
        Frames();
        Assert.Equal((false, false), (input.IsDragging, input.IsHeldOneButton));
    }
}
