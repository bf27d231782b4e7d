/*
 * Enlarges and lifts the 2048 cube's picture, adds a halo, and later shrinks it away when Vanish
 * is called. It changes the child with the mesh, because ItemPopIn sets the scale of the item's
 * own node during its first moments.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Gameplay.Merging;

/// <summary>The look of the 2048 cube: large, haloed, and drawn above the cubes that it flies through.</summary>
sealed class Finisher(Node picture) : Component
{
    const float Height = 7;
    const float Size = 1.8f;
    const float ShrinkSeconds = 0.2f;

    static readonly ParticleRecipe Halo = new()
    {
        PlaysByItself = true,
        Loops = true,
        Rate = 6,
        Lifetime = new(0.7f, 0.7f),
        Size = new(4, 4.6f),
        Colors = [Color.Hex(0xffe45c)],
        SizeOverLife = Curve.Linear(0.6f, 1.2f),
    };

    public void Vanish(float delay) => StartRoutine(Shrink(delay));

    protected override void OnCreated()
    {
        picture.LocalPosition = Vector3.UnitY * Height;
        picture.LocalScale = new Vector3(Size);
        picture.AddChild("Halo", new ParticleEmitter(Halo)).Node.LocalPosition = -Vector3.UnitY;
    }

    IEnumerator<Wait> Shrink(float delay)
    {
        // The delay includes the shrinking: 1.4 seconds means 1.2 at full size, then 0.2 to
        // vanish.
        yield return Wait.Seconds(delay - ShrinkSeconds);
        for (float left = 1; left > 0; left -= Time.Delta / ShrinkSeconds)
        {
            picture.LocalScale = new Vector3(Size * left);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }
}
