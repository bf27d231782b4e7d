/*
 * Plays a float modifier on a spawned node and checks the position, scale or rotation it leaves
 * there, forward, looping and backward. Each test lets stage time pass, then reads the node.
 */
using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Game.Core.Curves;

namespace Brimlo.Game.Tests.Core.Curves;

public class FloatModifierTests : StageTest
{
    [Theory]
    [InlineData(false, 0.5f, 0.5f, 0.5f), InlineData(false, 0, 2.5f, 1), InlineData(true, 0, 2.5f, 0.25f)]
    public void A_forward_play_starts_at_its_offset_and_ends_or_loops(bool loops, float offset, float seconds, float x)
    {
        // With a total of 2 s, offset 0.5 after 0.5 s gives (0.5 + 0.5) / 2 = 0.5. After 2.5 s a
        // single play rests at 1, while a loop is at 0.5 / 2 = 0.25.
        var modifier = Spawn(new GenericFloatParamModifier
        {
            valueToModify = ValueToModify.PositionX,
            autoPlayOnStart = true,
            isLoop = loops,
            timeTotal = 2,
            timeOffset = offset,
        });
        Seconds(0.25f);
        // Calling Play on a running modifier must not restart it: the looping case would then end
        // at 0.125.
        modifier.Play();
        Seconds(seconds - 0.25f);

        Assert.Equal(x, modifier.Node.Position.X, 0.01f);
    }

    [Fact]
    public void A_backward_play_ends_on_the_minimum()
    {
        var modifier = Spawn(new GenericFloatParamModifier { valueToModify = ValueToModify.ScaleUniform });
        Frames();
        modifier.PlayBackward();
        Seconds(1.1f);

        Assert.Equal((Vector3.Zero, ParamAnimState.None), (modifier.Node.LocalScale, modifier.currentState));
    }

    [Fact]
    public void Turning_about_one_axis_keeps_the_other_angles()
    {
        var modifier = Spawn(new GenericFloatParamModifier
        {
            valueToModify = ValueToModify.RectTransformRotX,
            autoPlayOnStart = true,
            maxValue = 170,
        });
        modifier.Node.Rotation = Rotations.Euler(10, 130, -40);
        Seconds(1.1f);

        // A quaternion and its negative are the same rotation, hence the absolute dot product.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(Rotations.Euler(170, 130, -40), modifier.Node.Rotation)), 1e-4f);
    }
}
