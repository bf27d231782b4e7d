/*
 * Gives UI tests a canvas to build on and simulated input to work it with. The constructor creates
 * the canvas once the base class has been constructed, and the helpers feed Stage.Input and then
 * run frames, so the effects have been handled by the time they return.
 */
using System.Numerics;
using Brimlo.Engine.Input;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.UI;

namespace Brimlo.Engine.Tests.UI;

/// <summary>A stage with one canvas, and a finger to work it.</summary>
public abstract class UiTest : StageTest
{
    /// <summary>
    /// An element placed with no offset has its centre here, so tapping this point hits it.
    /// </summary>
    protected static readonly Vector2 Middle = new(540, 960);

    protected UiTest() => Screen = Canvas.Create("Screen");

    protected Canvas Screen { get; }

    protected static T Make<T>(T component) where T : Component => Widget.Create(typeof(T).Name, component);

    protected void Tap(Vector2 point) => Drag(point, point, frames: 0);

    protected void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Stage.Input.Press(from);
        Frames();
        // With 10 frames, the third moves the finger 30% of the way. A tap passes 0, which skips
        // the loop and with it the division by frames.
        for (int frame = 1; frame <= frames; frame++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Frames();
        }
        Stage.Input.Release(to);
        Frames();
    }

    protected void Press(params Key[] keys)
    {
        // The keys are queued in order before any frame runs, then as many frames follow as there
        // are keys.
        foreach (var key in keys) Stage.Input.PressKey(key);
        Frames(keys.Length);
    }
}
