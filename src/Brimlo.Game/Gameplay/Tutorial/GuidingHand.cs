using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Gameplay.Tutorial;

/// <summary>The tutorial's pointing hand. It takes no touches.</summary>
public sealed class GuidingHand(Image image) : Component
{
    /// <summary>How far the hand has come from the item to the receiver, over one second.</summary>
    public static readonly Curve Travel = Curve.Through((0, 0), (0.25f, 0), (0.8f, 1), (1, 1));

    /// <summary>Its opacity over the same second.</summary>
    public static readonly Curve Opacity = Curve.Through((0, 0), (0.12f, 1), (0.86f, 1), (1, 0));

    const float Size = 230;
    const float FadeSeconds = 0.3f;

    static readonly Vector2 Fingertip = new(0.4f, 0.94f);

    float opacity;
    float fade = 1;
    float wantedFade = 1;

    /// <summary>Makes a hidden hand on a canvas of its own, behind every other.</summary>
    public static GuidingHand Build(Node parent)
    {
        var canvas = Canvas.Create("Tutorial", order: -1).In(parent);
        var image = canvas.Add(Ui.Icon(Icons.Hand, Size).Pivoted(Fingertip).Turned(20).Named("HandTuto").Hidden());
        return image.Node.Add(new GuidingHand(image));
    }

    public void PointAt(Vector2 screenPoint, float alpha)
    {
        image.Element.ScreenPosition = screenPoint;
        opacity = alpha;
    }

    /// <summary>
    /// Fades it in or out, on top of the opacity of <see cref="PointAt"/> and whatever the time scale.
    /// </summary>
    public void FadeTo(float alpha) => wantedFade = alpha;

    public void Hide()
    {
        image.Alpha = opacity = 0;
        Node.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        fade = MathX.MoveTowards(fade, wantedFade, Time.RealDelta / FadeSeconds);
        image.Alpha = opacity * fade;
    }
}
