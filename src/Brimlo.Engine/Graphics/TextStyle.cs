using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>Where lines lie in their box, on either axis: <see cref="Start"/> is left or top.</summary>
public enum Align { Start, Center, End }

/// <summary>How a text is set and painted.</summary>
public sealed record TextStyle
{
    public Typeface Face { get; init; } = Typeface.Bold;

    /// <summary>The size of an em.</summary>
    public float Size { get; init; } = 48;

    /// <summary>A text too large for its box shrinks, down to this share of its size; 1 never shrinks.</summary>
    public float MinScale { get; init; } = 1;

    public bool Wrap { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.2f;

    public Align Horizontal { get; init; } = Align.Center;
    public Align Vertical { get; init; } = Align.Center;

    /// <summary>The outline's width in ems. Dark letters get none, since it would only blot them.</summary>
    public float Outline { get; init; }

    /// <summary>How far the shadow lies below, in ems.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of both outline and shadow.</summary>
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Whether tags are read. Turn it off for anything that a player typed.</summary>
    public bool Markup { get; init; } = true;

    /// <summary>
    /// What <c>&lt;sprite index=N&gt;</c> shows. <c>&lt;sprite name=icons/coin&gt;</c> needs no entry.
    /// </summary>
    public IReadOnlyList<Picture> Sprites { get; init; } = [];
}
