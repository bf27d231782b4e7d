/*
 * Poses a pool of sparkle icons from one clock, elapsed. Burst tops up the pool and rewinds the
 * clock, OnFrame advances it in real time, and Pose works out the icons from the time alone, so a
 * new Burst can cut in at any moment. Once the clock reaches Seconds, the icons are hidden and it
 * rests.
 */
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Widgets;

namespace Brimlo.Game.Meta.Chests;

/// <summary>Sparkles that burst out of a point of the screen and fall away.</summary>
public sealed class Confetti(int count, float reach) : Component
{
    const float Seconds = 0.9f;
    const float Fall = 0.35f;

    // The golden angle, which spreads any number of sparkles evenly without drawing on the game's random numbers.
    const float Spread = 2.39996f;

    static readonly Color[] Colours =
        [Palette.Highlight, Color.White, Palette.Pink.Light, Palette.Gold.Base, Palette.Neutral.Light];

    readonly List<Image> sparkles = [];
    /// <summary>
    /// Starts at the end, so that nothing moves before the first Burst.
    /// </summary>
    float elapsed = Seconds;

    public static Confetti Create(int count, float reach) => Widget.Create("Confetti", new Confetti(count, reach));

    public void Burst()
    {
        for (int i = sparkles.Count; i < count; i++)
            sparkles.Add(this.Add(Ui.Icon(Chrome.Sparkle, 56 + i % 3 * 22).Tinted(Colours[i % Colours.Length])));
        Pose(0);
    }

    protected override void OnFrame()
    {
        if (elapsed < Seconds) Pose(elapsed + Time.RealDelta);
    }

    protected override void OnDisabled() => Pose(Seconds);

    void Pose(float seconds)
    {
        elapsed = seconds;
        float share = MathX.Clamp01(seconds / Seconds);
        // Cubic ease-out: halfway through, share is 0.5 and flown already 0.875.
        float flown = 1 - MathF.Pow(1 - share, 3);
        for (int i = 0; i < sparkles.Count; i++)
        {
            var (y, x) = MathF.SinCos(i * Spread);
            // Later sparkles fly further, from 0.55 of the reach up to nearly all of it.
            float distance = reach * flown * MathX.Lerp(0.55f, 1, (float)i / count);
            sparkles[i].Node.LocalPosition = new Vector3(x * distance, y * distance - reach * Fall * share * share, 0);
            sparkles[i].Turned(x * share * 240).Scaled(1 - share * share).Shown(share < 1);
        }
    }
}
