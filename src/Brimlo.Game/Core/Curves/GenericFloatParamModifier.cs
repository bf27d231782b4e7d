/*
 * Turns elapsed time or the main camera's heading into a progress, runs it through a curve and
 * writes the result to one property of the node. Play and PlayBackward go through Begin, which
 * applies the starting value and sets the state; DoUpdate then advances it every frame. Every
 * write passes through Value, and the state returns to None once progress exceeds 1.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Core.Curves;

/// <summary>Animates one number of its own node between two values along a curve.</summary>
public sealed class GenericFloatParamModifier : Component
{
    const float FullTurn = 360;

    float timeSinceStartAnim;
    Vector2? anchorInit;
    Material? ownMaterial;
    (Quaternion Rotation, Vector3 Angles)? lastTurn;

    public ValueToModify valueToModify { get; init; }
    public EnumAnimFloat animWith { get; init; }
    public bool autoPlayOnStart { get; init; }
    public bool isLoop { get; init; }
    public float timeTotal { get; init; } = 1;

    /// <summary>The time that has already passed when a forward play starts.</summary>
    public float timeOffset { get; init; }

    public float minValue { get; init; }
    public float maxValue { get; init; } = 1;
    public Curve curveToUse { get; init; } = Curve.Linear(0, 1);
    public ParamAnimState currentState { get; set; }

    /// <summary>Writes the animated property. A node without the component that it needs is left alone.</summary>
    public float Value
    {
        set
        {
            switch (valueToModify)
            {
                case ValueToModify.RectTransformRotX: Angles = Angles with { X = value }; break;
                case ValueToModify.RectTransformRotY: Angles = Angles with { Y = value }; break;
                case ValueToModify.RectTransformRotZ: Angles = Angles with { Z = value }; break;
                case ValueToModify.PositionX: Node.Position = Node.Position with { X = value }; break;
                case ValueToModify.PositionY: Node.Position = Node.Position with { Y = value }; break;
                case ValueToModify.PositionZ: Node.Position = Node.Position with { Z = value }; break;
                // The shift is zero on the other axis, so each write also puts that axis back at
                // its anchor.
                case ValueToModify.RtsfmLocalX: MoveFromAnchor(new Vector2(value, 0)); break;
                case ValueToModify.RtsfmLocalY: MoveFromAnchor(new Vector2(0, value)); break;
                case ValueToModify.ScaleUniform: Node.LocalScale = new Vector3(value); break;
                case ValueToModify.LightIntensity: Node.Get<Light>()?.Intensity = value; break;
                case ValueToModify.TintColorAlpha: SetTintAlpha(value); break;
                case ValueToModify.GraphicColorAlpha: Node.Get<Graphic>()?.Alpha = value; break;
                // Unlike the other cases this turns the node further on every write: three writes
                // of 2 add up to 6.
                case ValueToModify.RotLocalY: Node.LocalRotation *= Rotations.About(Vector3.UnitY, value); break;
                default:
                    Log.Warning($"[GenericFloatParamModifier] valueToModify: {valueToModify} not supported");
                    break;
            }
        }
    }

    // One rotation has several sets of angles; reading it back past a quarter turn about x would flip the other two.
    Vector3 Angles
    {
        // The remembered angles count only while the node still has the rotation written here; if
        // something else has turned it, they are worked out afresh.
        get => lastTurn is { } last && last.Rotation == Node.Rotation ? last.Angles : Rotations.ToEuler(Node.Rotation);
        set
        {
            Node.Rotation = Rotations.Euler(value);
            lastTurn = (Node.Rotation, value);
        }
    }

    /// <summary>
    /// The first value shown is the curve's start even with a timeOffset; the offset counts from
    /// the next update on.
    /// </summary>
    public void Play() => Begin(ParamAnimState.PlayForward, progress: 0, timeOffset);

    public void PlayBackward() => Begin(ParamAnimState.PlayBackward, progress: 1, elapsed: 0);

    /// <summary>One frame of the animation; false when it is not playing.</summary>
    public bool DoUpdate()
    {
        if (currentState is ParamAnimState.None or ParamAnimState.Stopped) return false;

        timeSinceStartAnim += Time.Delta;
        float progress = animWith == EnumAnimFloat.CameraAngleY ? CameraHeading() / FullTurn : TimedProgress();
        float held = MathF.Min(progress, 1);
        // Backward play reads the same curve from its end: with a timeTotal of 2 and 0.5 elapsed,
        // progress is 0.25 and the curve is read at 0.75.
        Apply(currentState == ParamAnimState.PlayForward ? held : 1 - held);
        // Tested after the clamped value is applied, so a run that overshoots still lands exactly
        // on the curve's end.
        if (progress > 1) currentState = ParamAnimState.None;
        return true;
    }

    protected override void OnFirstRun()
    {
        // Taken before autoplay can move the element; an anchor already noted by an earlier move
        // is kept.
        anchorInit ??= Node.Get<Element>()?.Position;
        // Drops any play requested before the first run, and lets the autoplay below get past the
        // same-state check in Begin.
        currentState = ParamAnimState.None;
        if (autoPlayOnStart) Play();
    }

    protected override void OnFrame() => DoUpdate();

    static float CameraHeading() =>
        Camera.Main is { } camera ? MathX.Repeat(Rotations.ToEuler(camera.Node.Rotation).Y, FullTurn) : 0;

    float TimedProgress()
    {
        // Keeps the remainder, so a loop does not lose time: 1.1 of a timeTotal of 1 goes on from
        // 0.1.
        if (isLoop && timeSinceStartAnim > timeTotal) timeSinceStartAnim %= timeTotal;
        return timeSinceStartAnim / timeTotal;
    }

    void Begin(ParamAnimState state, float progress, float elapsed)
    {
        // Repeating the current direction does not restart it, while the opposite direction starts
        // at once from its own end.
        if (currentState == state) return;
        Apply(progress);
        currentState = state;
        timeSinceStartAnim = elapsed;
    }

    void Apply(float progress) => Value = MathX.Lerp(minValue, maxValue, curveToUse.Evaluate(progress));

    void MoveFromAnchor(Vector2 shift)
    {
        // Measured from the fixed anchor rather than the current position, so shifts do not pile
        // up from frame to frame.
        if (Node.Get<Element>() is { } element) element.Position = (anchorInit ??= element.Position) + shift;
    }

    void SetTintAlpha(float alpha)
    {
        if (Node.Get<MeshRenderer>() is not { } mesh) return;
        // The material is copied on first use only, so that fading this node leaves others that
        // share the material unchanged.
        mesh.Material = ownMaterial ??= mesh.Material.Copy();
        ownMaterial.Tint = ownMaterial.Tint.WithAlpha(alpha);
    }
}
