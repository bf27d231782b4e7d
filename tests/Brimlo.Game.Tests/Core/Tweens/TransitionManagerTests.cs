/*
 * Checks how tweens on position, scale, colour and alpha end, whether by running out, by being
 * replaced or by being cut off. Each test starts tweens through the static TransitionManager on
 * freshly made targets, then moves the clock past their end and reads the target. The core is
 * booted first in the constructor, and a new game on it also ends running tweens.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Tweens;

namespace Brimlo.Game.Tests.Core.Tweens;

public class TransitionManagerTests : CoreTest
{
    static readonly Curve Linear = Curve.Linear(0, 1);

    public TransitionManagerTests() => Boot();

    [Fact]
    public void Moving_and_scaling_act_on_y_alone_and_stop_a_frame_short()
    {
        var node = new Node("Banner") { LocalPosition = Vector3.One };
        TransitionManager.MoveY(node, 0, 0.99f, 2, Linear);
        TransitionManager.ChangeScale(node, 0, 0.99f, 0.5f, Linear);
        Seconds(1.5f);

        // The amounts are added to the start value of 1, heading for 3 and 1.5. The last step
        // falls just short of both, so code that needs the exact end must set it itself.
        Assert.InRange(node.LocalPosition.Y, 2.95f, 2.999f);
        Assert.InRange(node.LocalScale.Y, 1.48f, 1.499f);
        Assert.Equal((Vector3.One, Vector3.One), (node.LocalPosition with { Y = 1 }, node.LocalScale with { Y = 1 }));
    }

    [Fact]
    public void A_text_ends_on_its_colour_and_a_sprite_where_the_curve_ends()
    {
        var (text, sprite) = (Spawn(new WorldText()), Spawn(new SpriteRenderer()));
        TransitionManager.ChangeTextColor(text, Color.Black, Color.White, 0, 0.2f, Curve.Linear(0, 0.5f));
        TransitionManager.ChangeColor(sprite, Color.Black, Color.White, 0, 0.2f, Curve.Linear(0, 0.5f));
        Seconds(0.3f);

        // The curve stops halfway. The text still jumps to its full end colour, while the sprite
        // keeps the halfway mix.
        Assert.Equal((1f, 0.5f), (text.Color.R, sprite.Color.R));
    }

    [Fact]
    public void A_text_alpha_tween_stops_the_one_before_it()
    {
        var (first, second) = (Spawn(new WorldText()), Spawn(new WorldText()));
        TransitionManager.ChangeTextAlpha(first, 0, 1, Linear);
        Seconds(0.5f);
        // Text alpha tweens share one running slot even across different texts, so the first stays
        // near 0.5, where it was after half of its second.
        TransitionManager.ChangeTextAlpha(second, 0, 1, Curve.Linear(1, 0));
        Seconds(1.1f);

        Assert.Equal(0.5f, first.Color.A, 0.05f);
        Assert.Equal(0, second.Color.A);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void A_tween_ends_with_its_target_or_a_new_game(bool destroysTarget)
    {
        var sprite = Spawn(new SpriteRenderer());
        // Black at both ends makes even one step visible. The tween is cut off during its 0.2
        // second delay, so the sprite must keep its white.
        TransitionManager.ChangeColor(sprite, Color.Black, Color.Black, 0.2f, 0.2f, Linear);
        if (destroysTarget) sprite.Node.Destroy();
        else Core.OnNewGame();
        Seconds(0.5f);

        Assert.Equal(Color.White, sprite.Color);
    }
}
