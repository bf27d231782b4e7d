using Brimlo.Engine.UI;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Curves;

namespace Brimlo.Game.Core.Effects;

/// <summary>A text on the screen that moves, swells and fades over a point of the world.</summary>
public sealed class EffectText2D : SpecialEffect
{
    const float BounceHeight = -22;

    bool isFollowChar;

    public required Label txtFlying { get; init; }
    public required Curve curveTxtAlpha { get; init; }
    public required Curve curveMoveUpDown { get; init; }
    public required Curve cScale { get; init; }

    /// <summary>A sideways drift that the text does not make yet.</summary>
    public Curve? curveMoveLeftRight { get; init; }

    /// <summary>From the point to where the text comes to rest, on the screen.</summary>
    public Vector2 offset { get; init; }

    /// <summary>How far above its resting place the text starts, on the screen.</summary>
    public float fUpDown { get; set; }

    public void SetupBouncesOnGround(string txtToShow, Color colText)
    {
        fUpDown = BounceHeight;
        Setup(txtToShow, colText, isFollowChar: false);
        Pose();
    }

    public void SetupFlyFromSky(string txtToShow, Color colText, bool isFollowChar)
    {
        Setup(txtToShow, colText, isFollowChar);
        DoUpdate();
    }

    public override bool DoUpdate()
    {
        if (!base.DoUpdate()) return false;
        Pose();
        return true;
    }

    void Setup(string text, Color color, bool isFollowChar)
    {
        Node.SetParent(CoreGameManager.Instance.UIManager.rootAllUIEffects);
        txtFlying.Text = text;
        txtFlying.Color = color;
        this.isFollowChar = isFollowChar;
    }

    void Pose()
    {
        CoreGameManager game = CoreGameManager.Instance;
        txtFlying.Alpha = curveTxtAlpha.Evaluate(CurveManager.Instance.curveEaseInBasic.Evaluate(Progress));

        Vector2 point = game.cam.CamCurrent.WorldToScreen(isFollowChar ? game.PosChar : posInit).AsVector2();
        float height = fUpDown * (1 - curveMoveUpDown.Evaluate(Progress));
        Node.Position = new Vector3(point + offset + height * Vector2.UnitY, 0);
        Node.LocalScale = new Vector3(cScale.Evaluate(Progress));
    }
}
