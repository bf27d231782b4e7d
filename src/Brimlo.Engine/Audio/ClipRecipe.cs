namespace Brimlo.Engine.Audio;

/// <summary>The score of a clip: phrases that sound together, and an echo over them.</summary>
public sealed record ClipRecipe
{
    public required IReadOnlyList<Phrase> Phrases { get; init; }

    /// <summary>The finished clip is scaled so that its largest sample is this; above 0 and below 1.</summary>
    public float Peak { get; init; } = 0.6f;

    /// <summary>Seconds between the repeats of the echo; 0 for none.</summary>
    public float Echo { get; init; }
}

/// <summary>A run of evenly spaced notes on one instrument.</summary>
public sealed record Phrase
{
    public required string Instrument { get; init; }

    /// <summary>Steps separated by blanks: a note (<c>F#5</c>), a chord (<c>C5+E5</c>) or a rest (<c>-</c>).</summary>
    public required string Notes { get; init; }

    /// <summary>Seconds that each note sounds.</summary>
    public required float Length { get; init; }

    /// <summary>Seconds from the start of the clip to the first step.</summary>
    public float Start { get; init; }

    /// <summary>Seconds from one step to the next.</summary>
    public float Step { get; init; }

    public float Gain { get; init; } = 1f;

    /// <summary>Semitones that each note slides over its length.</summary>
    public float Glide { get; init; }
}
