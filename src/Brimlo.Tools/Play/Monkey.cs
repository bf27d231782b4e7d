/*
 * Drives a Player through a given number of random actions. Play rolls for the kind of action, and
 * the helpers pick its target, key or text. All draws come from the player's own Random, so adding
 * or reordering a draw changes the rest of a seeded run.
 */
using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Input;

namespace Brimlo.Tools.Play;

/// <summary>
/// Plays at random, from the run's seed. Half its taps aim at buttons, or it would seldom get past a popup.
/// </summary>
sealed class Monkey(Player player)
{
    const float LongestDrag = 0.3f;
    const float LongestPause = 0.5f;
    static readonly string[] Words =
        ["a", "Pip", "Team 42", " ", "-1", "<size=900>", "°|#", "\"\\", "été", "99999999999999999999"];
    /// <summary>
    /// Escape stands twice, so it is drawn two times in six.
    /// </summary>
    static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Return, Key.Backspace, Key.Left, Key.Space];

    Random Random => player.Random;

    public void Play(int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            // The bounds are cumulative: a roll of 65 fails the first two and double-taps, so that
            // case has a 10% chance.
            switch (Random.Next(100))
            {
                case < 30: player.Tap(AnyButton()); break;
                case < 60: player.Tap(AnyPoint()); break;
                case < 70: DoubleTap(AnyButton()); break;
                case < 82: player.Drag(AnyPoint(), AnyPoint(), Random.NextSingle() * LongestDrag); break;
                case < 86: player.Press(AnyOf(Keys)); break;
                case < 89: player.Type(AnyOf(Words)); break;
                default: player.Wait(Random.NextSingle() * LongestPause); break;
            }
        }
    }

    void DoubleTap(Vector2 point)
    {
        player.Tap(point);
        player.Tap(point);
    }

    Vector2 AnyPoint() => new Vector2(Random.NextSingle(), Random.NextSingle()) * GameScreen.Size;

    /// <summary>
    /// With nothing clickable on the screen, a random point stands in.
    /// </summary>
    Vector2 AnyButton() => player.ClickablePoints() is { Count: > 0 } points ? AnyOf(points) : AnyPoint();

    T AnyOf<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];
}
