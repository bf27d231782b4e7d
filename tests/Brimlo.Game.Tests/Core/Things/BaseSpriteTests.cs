/*
 * Covers fading, hiding and parallax on a sprite made of one renderer and one text. The
 * constructor boots the core and builds the sprite afresh for each test, with the renderer
 * starting at alpha 0.8 and the text at full alpha, so that scaling an alpha can be told from
 * overwriting it.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Things;

namespace Brimlo.Game.Tests.Core.Things;

public class BaseSpriteTests : CoreTest
{
    readonly SpriteRenderer front = new() { Color = Color.White.WithAlpha(0.8f) };
    readonly WorldText text = new("Hi");
    readonly ParalaxSprite sprite;

    public BaseSpriteTests()
    {
        Boot();
        var node = new Node("Sprite");
        sprite = node.Add(new ParalaxSprite
        {
            allSpriteRendererFront = [node.AddChild("Front", front)],
            allText = [node.AddChild("Text", text)],
        });
    }

    [Fact]
    public void Fades_scale_the_recorded_alpha_and_a_reset_brings_it_back()
    {
        sprite.SetAlpha(0.5f);
        // The renderer goes to 0.8 × 0.5 = 0.4 and the text to 1 × 0.5 = 0.5.
        Assert.Equal((0.4f, 0.5f), (front.Color.A, text.Color.A));

        sprite.FadeOut(0.5f);
        Seconds(0.6f);
        Assert.Equal((0f, 0f), (front.Color.A, text.Color.A));

        sprite.Reset();
        Assert.Equal((0.8f, 1f), (front.Color.A, text.Color.A));
    }

    [Fact]
    public void Showing_restores_the_parts_as_they_were_at_the_first_hide()
    {
        text.Node.SetActive(false);
        // The results tell whether anything changed: there is nothing to show yet, the first hide
        // works and the second finds the sprite hidden already.
        Assert.Equal((false, true, false), (sprite.Show(), sprite.Hide(true), sprite.Hide(true)));
        sprite.Show();

        // Switched off after the first hide, the front part still comes back, because later hides
        // do not record the states again. The text was off at that first hide and stays off.
        front.Node.SetActive(false);
        sprite.Hide(true);
        sprite.Show();

        Assert.Equal((true, false), (front.Node.IsActive, text.Node.IsActive));
    }

    [Theory]
    [InlineData(true, 0.5f, 1.25f), InlineData(true, 4, 0), InlineData(false, 0.5f, 0)]
    public void Parallax_acts_only_near_an_orthographic_view(bool orthographic, float viewX, float slide)
    {
        Camera camera = Core.cam.CamCurrent;
        (camera.IsOrthographic, camera.OrthographicSize) = (orthographic, 5);
        Vector3 origin = sprite.Position = camera.ViewportToWorld(new Vector3(viewX, 0.5f, 10));
        // The slide is measured from this saved origin, so it must be stored before the update.
        sprite.SaveParalaxOriginPos();

        sprite.DoUpdate();

        Assert.Equal(slide, sprite.Position.X - origin.X, 0.001f);
    }
}
