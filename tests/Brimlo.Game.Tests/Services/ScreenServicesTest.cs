using Brimlo.Engine.UI;

namespace Brimlo.Game.Tests.Services;

/// <summary>For the services that show something: reads the screen and clicks on it.</summary>
public abstract class ScreenServicesTest : ServicesTest
{
    protected static bool Sees(string wanted) => Find(wanted) is not null;

    /// <summary>Waits for an element with that name or text, and clicks its centre.</summary>
    protected void Click(string wanted)
    {
        RunUntil(() => Sees(wanted));
        Seconds(0.4f);
        Tap(Find(wanted)!.ScreenRect.Center);
    }

    protected void Tap(System.Numerics.Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Frames(5);
    }

    protected static Element? Find(string wanted) =>
        UiProbe.VisibleElements().Select(visible => visible.Element).LastOrDefault(element =>
            element.Node.Name == wanted || element.Node.Get<Label>()?.PlainText.Contains(wanted) == true);
}
