/*
 * Animates a pooled world text from its age relative to its stop time. A run must first be started
 * with the base class's Init, which sets the start point and resets the age; SetupFly then
 * supplies text, colour and offset. After that, each DoUpdate advances the age in the base class
 * and calls Pose to recompute colour and position.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Curves;

namespace Brimlo.Game.Core.Effects;

/// <summary>A text in the world that rises and fades until its stop time.</summary>
public sealed class EffectText3D : SpecialEffect
{
    Color colUpdate = Color.White;
    Vector3 offsetFixed;
    bool isFollowChar;
    float fontSizeInit;

    public required WorldText txt3DFlying { get; init; }
    public required Curve curveTxtAlpha { get; init; }
    public required Curve curveMoveUpDown { get; init; }

    /// <summary>The height of the rise.</summary>
    public required float factorUpDown { get; init; }

    public bool IsBillboard { get; set; }

    public override void Init()
    {
        base.Init();
        // Remembers the built size, because SetFontSize changes a copy that later runs reuse;
        // SetupFly restores it.
        fontSizeInit = txt3DFlying.FontSize;
    }

    public void SetupFly(string txtToShow, bool isFollowChar, Color col, Vector3 offset, bool isBillboard)
    {
        txt3DFlying.Text = txtToShow;
        this.isFollowChar = isFollowChar;
        colUpdate = col;
        offsetFixed = offset;
        IsBillboard = isBillboard;
        SetFontSize(fontSizeInit);
        // Posing at once keeps the text from showing the previous run's position and alpha until
        // the next update.
        Pose();
    }

    public void SetFontSize(float fontSize) => txt3DFlying.FontSize = fontSize;

    public override bool DoUpdate()
    {
        if (!base.DoUpdate()) return false;
        Pose();
        return true;
    }

    void Pose()
    {
        CoreGameManager game = CoreGameManager.Instance;
        float eased = CurveManager.Instance.curveEaseInBasic.Evaluate(Progress);
        // Only the fade goes through the easing curve; the rise below uses the plain progress.
        txt3DFlying.Color = colUpdate.WithAlpha(curveTxtAlpha.Evaluate(eased));

        // With a factor of 2 and a curve value of 0.5, the text stands 1 unit above its base
        // point.
        float rise = factorUpDown * curveMoveUpDown.Evaluate(Progress);
        Node.Position = (isFollowChar ? game.PosChar : posInit) + offsetFixed + rise * Vector3.UnitY;
        if (IsBillboard) Node.Rotation = game.cam.Node.Rotation;
    }
}
