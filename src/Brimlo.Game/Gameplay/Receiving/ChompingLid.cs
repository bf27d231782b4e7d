namespace Brimlo.Game.Gameplay.Receiving;

/// <summary>
/// The receiver's two jaws. Each is a half disc whose node lies on the rim, at the middle of its arc.
/// </summary>
public sealed class ChompingLid : Component
{
    const float OpeningSeconds = 0.1f;
    const float BiteSeconds = 0.34f;
    const float WidestOpening = 0.72f;

    // Snaps shut, rebounds and shuts again, and the whole receiver gulps.
    static readonly Curve Bite = Curve.Through((0, 1), (0.25f, 0), (0.5f, 0.22f), (0.75f, 0), (1, 0));
    static readonly Curve Gulp = Curve.Through((0, 1), (0.2f, 1), (0.35f, 1.09f), (0.65f, 0.97f), (1, 1));

    float opening;

    public required Node LeftJaw { get; init; }
    public required Node RightJaw { get; init; }

    /// <summary>Opens, stays open while a pair goes down, and bites.</summary>
    public void Chomp(float swallowSeconds)
    {
        StopAllRoutines();
        StartRoutine(Play(swallowSeconds));
    }

    IEnumerator<Wait> Play(float swallowSeconds)
    {
        for (float t = 0; t < swallowSeconds - OpeningSeconds; t += Time.Delta)
        {
            Pose(MathX.MoveTowards(opening, 1, Time.Delta / OpeningSeconds), 1);
            yield return Wait.Frame;
        }

        float from = opening;
        for (float t = 0; t < 1; t += Time.Delta / BiteSeconds)
        {
            Pose(from * Bite.Evaluate(t), Gulp.Evaluate(t));
            yield return Wait.Frame;
        }
        Pose(0, 1);
    }

    void Pose(float open, float size)
    {
        opening = open;
        // A jaw's edge shortens with the chord that it lies on, so that it never pokes through the rim.
        float gap = open * WidestOpening;
        LeftJaw.LocalScale = RightJaw.LocalScale = new Vector3(1 - gap, MathF.Sqrt(1 - gap * gap), 1);
        Node.LocalScale = new Vector3(size, size, 1);
    }
}
