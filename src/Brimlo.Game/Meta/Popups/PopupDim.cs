using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Popups;

/// <summary>
/// The one darkening of the screen under the popups of a canvas. It stays up from the first popup until two frames of
/// running time have had none, and then fades on its own, so that one popup can hand over to the next without the
/// screen behind showing through between them; its fade outlasts the curtain's, which a popup may lead to. The topmost popup draws
/// it with its own backdrop's colour; while no popup is open, a backdrop of the canvas's own takes its place.
/// </summary>
public sealed class PopupDim : Component
{
    // The darkening leads a popup in, so that the popup never shows over a bright screen, and trails it out.
    const float RiseSeconds = 0.12f;
    const float FallSeconds = 0.25f;

    // A sequence opens the next popup a frame or two after the last has gone. Counted in frames, not seconds, since
    // on a slow machine one frame lasts long enough for a fade to all but end.
    const int HandoverFrames = 2;

    static readonly SceneStatic<PopupDim> current = new();

    readonly List<PopupBehavior> popups = [];
    Color color = Palette.Dim;
    int displays;
    int framesWithout;

    /// <summary>Shows the darkening between two popups, at the top of the canvas.</summary>
    public required Image Stand { get; init; }

    /// <summary>How far the screen is darkened, from 0 to 1 of a popup's backdrop.</summary>
    public float Level { get; private set; }

    /// <summary>The popups below the canvas of this darkening leave their own backdrops clear and share it.</summary>
    internal static PopupDim? For(PopupBehavior popup) =>
        current.Value is { } dim && popup.Node.IsWithin(dim.Node) ? dim : null;

    internal void Join(PopupBehavior popup)
    {
        if (!popups.Contains(popup)) popups.Add(popup);
    }

    /// <summary>Numbers the displays, so that the one displayed last counts as the topmost.</summary>
    internal int NextDisplay() => ++displays;

    /// <summary>Puts the darkening on a canvas of popups.</summary>
    public static PopupDim On(Canvas popups)
    {
        // It only darkens: a tap or an Escape in its short fade goes to the screen that the player is back on.
        var stand = popups.Add(Ui.Fill(Palette.Dim).Named("Popup dim").Hidden());
        return popups.Node.Add(new PopupDim { Stand = stand });
    }

    protected override void OnCreated() => current.Value = this;

    protected override void OnLateFrame()
    {
        // A popup may go with the screen that held it.
        popups.RemoveAll(popup => popup.IsGone);
        PopupBehavior? top = null;
        foreach (var popup in popups)
        {
            if (popup.DarkensScreen && (top is null || popup.DisplayNumber > top.DisplayNumber)) top = popup;
        }

        if (top is not null)
        {
            framesWithout = 0;
            Level = MathX.MoveTowards(Level, 1, Time.RealDelta / RiseSeconds);
            color = top.DimColor;
        }
        // The curtain that the last popup may have led to rises in scaled time. While that stands still, as under an
        // ad's card, the darkening waits with it, or the screen left behind would show undimmed when the card goes.
        else if (Time.Delta > 0 && ++framesWithout > HandoverFrames)
        {
            Level = MathX.MoveTowards(Level, 0, Time.RealDelta / FallSeconds);
        }

        foreach (var popup in popups) popup.ShowDim(popup == top ? Level : 0);
        bool standsIn = top is null && Level > 0;
        Stand.Node.SetActive(standsIn);
        if (!standsIn) return;
        Stand.Color = color.WithAlpha(color.A * Level);
        Stand.Node.SiblingIndex = int.MaxValue;
    }
}
