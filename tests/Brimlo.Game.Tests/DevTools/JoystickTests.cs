/*
 * Plays touches on the virtual joystick and reads the direction it reports, for a stick with a
 * fixed place and for one that floats. Stick builds the node and Press plays the touch; input
 * takes effect as frames run, so each test steps some frames before asserting.
 */
using System.Numerics;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;
using Brimlo.Game.DevTools.Controllers;

namespace Brimlo.Game.Tests.DevTools;

public class JoystickTests : StageTest
{
    static readonly Vector2 Home = new(300, 400);

    /// <summary>
    /// The stick is 200 wide, so its radius is 100: an offset of 150 is capped at 1 and an offset
    /// of 10 gives 0.1. When normalised, the same 10 gives full force.
    /// </summary>
    [Theory]
    [InlineData(150, false, 1), InlineData(10, false, 0.1f), InlineData(10, true, 1)]
    public void A_fixed_stick_gives_the_offset_in_radii_and_no_more_than_one(float right, bool normalised, float expected)
    {
        var stick = Stick(isFixed: true);
        stick.NormalizeInputForce = normalised;

        Press(Home + new Vector2(right, 0));
        Assert.Equal(new Vector2(expected, 0), stick.InputDirection);

        Stage.Input.Release(Home);
        Frames();
        Assert.Equal(Vector2.Zero, stick.InputDirection);
        Assert.True(stick.IsVisible);
    }

    [Fact]
    public void A_floating_stick_appears_under_the_finger_and_hides_on_release()
    {
        var stick = Stick(isFixed: false);
        Assert.False(stick.IsVisible);
        var touch = new Vector2(700, 900);

        Press(touch);
        Assert.True(stick.IsVisible);
        Assert.Equal(new Vector3(touch, 0), stick.Node.Position);
        Stage.Input.Move(touch + new Vector2(0, 50));
        Frames(2);
        // The touch point became the centre, so moving 50 away from it is half a radius.
        Assert.Equal(new Vector2(0, 0.5f), stick.InputDirection);

        Stage.Input.Release(touch);
        Frames();
        Assert.False(stick.IsVisible);
        Assert.Equal(Vector2.Zero, stick.InputDirection);
    }

    /// <summary>
    /// The pointer is moved to the spot before it goes down there.
    /// </summary>
    void Press(Vector2 point)
    {
        Stage.Input.Move(point);
        Stage.Input.Press(point);
        Frames(3);
    }

    static VirtualJoystick Stick(bool isFixed)
    {
        var node = new Node("Stick");
        node.Add(new Element { Size = new Vector2(200, 200) });
        node.Position = new Vector3(Home, 0);
        return node.Add(new VirtualJoystick
        {
            FixePosition = isFixed,
            _fingerVisualizer = node.AddChild("Finger"),
            _canvasGroup = node.Add(new Group()),
        });
    }
}
