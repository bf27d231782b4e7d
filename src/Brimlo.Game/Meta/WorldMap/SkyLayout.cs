/*
 * Hangs a backdrop on the camera: a gradient wash, then rays, halo, clouds, specks and two cloud
 * banks. Build scales the parent node once, so that the sprites can be placed and sized in screen
 * units. Sprites take their sorting order from the number of children already there, so the order
 * of the calls in Build is the stacking order. The small components added to them then move them
 * on their own.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.WorldMap;

/// <summary>
/// What lies behind a diorama. It hangs before the camera, scaled so that its units are those of the screen, counted
/// from the middle.
/// </summary>
static class SkyLayout
{
    const float Depth = 0.9f;
    const int Bands = 12;
    const float HaloY = 120;

    static readonly Picture Cloud = Picture.Named("menu/cloud");
    static readonly Picture CloudBank = Picture.Named("menu/cloud-bank");

    static readonly (Vector2 Place, float Width, float Speed, float Alpha)[] Clouds =
    [
        (new(-390, 400), 380, 9, 0.85f), (new(330, 500), 270, 6, 0.6f), (new(470, 130), 330, 12, 0.75f),
        (new(-80, 790), 420, 5, 0.35f), (new(-470, -220), 300, 14, 0.7f),
    ];

    public static void Build(Diorama diorama, Camera camera)
    {
        // With the decor's far plane at 100 this gives 90: behind the scene, which is about 50
        // away, yet short of the far plane.
        float distance = camera.Far * Depth;
        var sky = camera.Node.AddChild("Sky");
        sky.LocalPosition = Vector3.UnitZ * distance;
        // The visible height at this distance divided by the screen's height, so one local unit
        // covers one screen unit.
        sky.LocalScale = new Vector3(camera.SizeAt(distance).Y / GameScreen.Height);

        var wash = new MeshRenderer(Wash(diorama.Sky), new Material { IsUnlit = true });
        (wash.ShadowCasting, wash.ReceivesShadows) = (ShadowCasting.Off, false);
        sky.AddChild("Wash", wash).Node.Layer = DioramaLayout.Layer;

        var beams = diorama.Glow.WithAlpha(diorama.Glow.A / 2);
        Sprite(Chrome.Rays, new(0, HaloY), 1700, beams).Add(new Spin(-3));
        Sprite(Chrome.Glow, new(0, HaloY), 1200, diorama.Glow);
        foreach (var (place, width, speed, alpha) in Clouds)
            Sprite(Cloud, place, width, Faded(diorama.Clouds, alpha)).Add(new Drift(new(speed, 0), width / 2));

        // The specks' own dice: the picture must not disturb the game's.
        var dice = new Random(1);
        // The fixed seed gives the same specks on each build. Adding or reordering calls to
        // Between changes the whole pattern.
        var specks = diorama.Specks;
        var speckPicture = Picture.Named(specks.Picture);
        for (int i = 0; i < specks.Count; i++)
        {
            var place = new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)) * GameScreen.Size;
            // One number sets size, opacity and speed together: at 0.5 a speck is half as large,
            // half as opaque and rises half as fast as at 1, which suggests depth.
            float nearness = Between(0.5f, 1);
            var speck = Sprite(speckPicture, place, specks.Size * nearness, Faded(specks.Color, nearness));
            speck.Add(new Drift(new Vector2(Between(-0.3f, 0.3f), nearness) * specks.Rise, specks.Size));
            speck.Add(new Pulse(0.25f, Between(1.6f, 3)));
        }

        // Half way to the sky's bottom colour, so the bank behind looks hazier than the one in
        // front.
        var farBank = Color.Lerp(diorama.Sky.Evaluate(1), diorama.Clouds.WithAlpha(1), 0.5f);
        Sprite(CloudBank, new(130, -640), 1500, farBank).Add(new Bob(10, 7));
        Sprite(CloudBank, new(-160, -760), 1500, diorama.Clouds.WithAlpha(1)).Add(new Bob(8, 5));

        float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

        Node Sprite(Picture picture, Vector2 place, float size, Color color)
        {
            var sprite = new SpriteRenderer(picture) { Size = new(size), Color = color };
            sprite.SortingOrder = sky.Children.Count;
            // The z of -1 puts the sprite just nearer to the camera than the wash, which lies at
            // 0.
            var node = sky.AddChild(picture.Name, sprite).Node;
            (node.Layer, node.LocalPosition) = (DioramaLayout.Layer, new Vector3(place, -1));
            return node;
        }
    }

    static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);

    static Mesh Wash(Gradient colours)
    {
        // One unit beyond the screen on each side, so that no gap shows at the edges.
        var half = GameScreen.Size / 2 + Vector2.One;
        var vertices = Enumerable.Range(0, 2 * (Bands + 1)).Select(i =>
        {
            // Vertices come in pairs, left then right, from the top down. Index 5 is the right end
            // of row 2, where down is 2 / 12. The gradient is sampled only at these rows and
            // blended between them.
            float down = (float)(i / 2) / Bands;
            var place = new Vector3(i % 2 == 0 ? -half.X : half.X, half.Y * (1 - 2 * down), 0);
            return new MeshVertex(place, -Vector3.UnitZ, colours.Evaluate(down).Pack());
        });
        // Two triangles over the corners 0 and 1 above, 2 and 3 below. Each further band starts
        // two vertices later, sharing a row with the one before.
        int[] band = [0, 1, 3, 0, 3, 2];
        var indices = Enumerable.Range(0, Bands).SelectMany(i => band.Select(corner => corner + 2 * i));
        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Crosses the screen, and comes in again on the other side.</summary>
    sealed class Drift(Vector2 velocity, float margin) : Component
    {
        protected override void OnFrame()
        {
            // The margin lets a picture leave the screen fully before it wraps. Adding reach
            // shifts the range to start at 0, as Repeat needs: one unit past the right limit comes
            // back one unit inside the left one.
            var reach = GameScreen.Size / 2 + new Vector2(margin);
            var place = Node.LocalPosition.AsVector2() + velocity * Time.Delta + reach;
            place = new Vector2(MathX.Repeat(place.X, 2 * reach.X), MathX.Repeat(place.Y, 2 * reach.Y)) - reach;
            Node.LocalPosition = new Vector3(place, Node.LocalPosition.Z);
        }
    }
}
