/*
 * Asks Picture.Named once for each piece of art and hands out the same object at every use, as
 * Counter and Gauge do for their backgrounds. The initialisers run together, so an exception in
 * one makes the whole class fail with a TypeInitializationException.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Widgets;

/// <summary>
/// The kit's own art, in <c>content/art/kit</c>: white to be tinted, or blue for a <see cref="Tone"/>.
/// </summary>
public static class Chrome
{
    /// <summary>
    /// Gauge passes this through Tone.Paint and shows its progress by the fill of the resulting
    /// image.
    /// </summary>
    public static Picture Bar { get; } = Picture.Named("kit/bar");
    /// <summary>
    /// The name is the property's in lower case with hyphens between words: ButtonDown gives
    /// "kit/button-down".
    /// </summary>
    public static Picture ButtonDown { get; } = Picture.Named("kit/button-down");
    public static Picture Button { get; } = Picture.Named("kit/button");
    public static Picture Card { get; } = Picture.Named("kit/card");
    public static Picture Disc { get; } = Picture.Named("kit/disc");
    public static Picture Field { get; } = Picture.Named("kit/field");
    public static Picture Frame { get; } = Picture.Named("kit/frame");
    public static Picture Glow { get; } = Picture.Named("kit/glow");
    public static Picture Panel { get; } = Picture.Named("kit/panel");
    public static Picture Pattern { get; } = Picture.Named("kit/pattern");
    public static Picture Pill { get; } = Picture.Named("kit/pill");
    public static Picture Rays { get; } = Picture.Named("kit/rays");
    public static Picture Ribbon { get; } = Picture.Named("kit/ribbon");
    public static Picture RoundDown { get; } = Picture.Named("kit/round-down");
    public static Picture Round { get; } = Picture.Named("kit/round");
    public static Picture Rounded { get; } = Picture.Named("kit/rounded");
    public static Picture Sparkle { get; } = Picture.Named("kit/sparkle");
    public static Picture Spinner { get; } = Picture.Named("kit/spinner");
    public static Picture Tag { get; } = Picture.Named("kit/tag");
    /// <summary>
    /// Lies behind both Counter, at 290 by 88, and Gauge, at 600 by 68, so a change to it must suit
    /// both shapes.
    /// </summary>
    public static Picture Track { get; } = Picture.Named("kit/track");
    public static Picture Well { get; } = Picture.Named("kit/well");
}
