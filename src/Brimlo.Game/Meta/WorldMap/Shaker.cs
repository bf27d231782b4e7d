using Brimlo.Game.Core.Cameras;

namespace Brimlo.Game.Meta.WorldMap;

/// <summary>Shakes a node about this one's position.</summary>
/// <param name="curve">The amplitude from the start of a shake, at 0, to its end, at 1.</param>
public sealed class Shaker(Node target, Curve curve) : Component
{
    public void Shake(ShakeSettings settings) => StartRoutine(Shaking(settings));

    IEnumerator<Wait> Shaking(ShakeSettings settings)
    {
        if (settings.DelaySecs > 0) yield return Wait.Seconds(settings.DelaySecs);
        for (float time = 0; time < 1;)
        {
            time += Time.Delta / settings.DurationSecs;
            var offset = Rng.InsideBall.AsVector2() * curve.Evaluate(time) * settings.Factor;
            target.Position = Node.Position + Node.Right * offset.X + Node.Up * offset.Y;
            yield return Wait.Frame;
        }
        target.Position = Node.Position;
    }
}
