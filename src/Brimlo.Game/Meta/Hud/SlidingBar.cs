using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Hud;

/// <summary>A bar docked to the top of the screen, which slides away upwards while it is not shown.</summary>
public sealed class SlidingBar : Widget
{
    const float SlideSeconds = 0.25f;

    public bool IsShown { get; set; } = true;

    protected override void OnFrame()
    {
        float step = Element.Height * Time.RealDelta / SlideSeconds;
        float y = MathX.MoveTowards(Element.Position.Y, IsShown ? 0 : Element.Height, step);
        Element.Position = new Vector2(0, y);
    }
}
