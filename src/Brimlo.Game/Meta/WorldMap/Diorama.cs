using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Meta.WorldMap;

/// <summary>A theme's scene on the main menu, as written in <c>content/themes</c>. See <c>docs/themes.md</c>.</summary>
public sealed record Diorama
{
    /// <summary>From the top of the screen, at 0, to its bottom, at 1.</summary>
    public required Gradient Sky { get; init; }

    /// <summary>The halo and the sunbeams behind the scene.</summary>
    public Color Glow { get; init; } = Color.White.WithAlpha(0.6f);

    public Color Clouds { get; init; } = Color.White;

    /// <summary>Multiplies all the light.</summary>
    public Color Light { get; init; } = Color.White;

    public DioramaSpecks Specks { get; init; } = new();
    public required IReadOnlyList<DioramaPiece> Pieces { get; init; }

    public static string FileOf(EnumThemeTypeStd theme) => $"themes/{theme}.json";

    /// <exception cref="ContentException">The file is missing or faulty.</exception>
    public static Diorama Load(ContentFolder content, EnumThemeTypeStd theme) => content.Load<Diorama>(FileOf(theme));

    /// <summary>The ids of its items and props.</summary>
    public IEnumerable<string> Models() => Pieces.SelectMany(piece => piece.Models()).Distinct();
}

/// <summary>Small pictures that drift through the sky: sparkles, snow, hearts.</summary>
public sealed record DioramaSpecks
{
    public string Picture { get; init; } = "kit/sparkle";
    public Color Color { get; init; } = Color.White;
    public int Count { get; init; } = 16;

    /// <summary>In the units of the screen.</summary>
    public float Size { get; init; } = 44;

    /// <summary>In screen units a second; below zero they fall.</summary>
    public float Rise { get; init; } = 18;
}

/// <summary>An item, a prop or a group of them. Places and angles are as in a recipe: z is toward the viewer.</summary>
public sealed record DioramaPiece
{
    public string? Model { get; init; }

    /// <summary>Where a prop has its origin, and an item its foot.</summary>
    public Vector3 At { get; init; }

    public Vector3 Turn { get; init; }
    public float Scale { get; init; } = 1;
    public Color Tint { get; init; } = Color.White;

    /// <summary>Floats up and down: the height and the period.</summary>
    public Vector2 Bob { get; init; }

    /// <summary>Jumps now and then: the height and the period.</summary>
    public Vector2 Hop { get; init; }

    /// <summary>Rocks from side to side: the degrees and the period.</summary>
    public Vector2 Sway { get; init; }

    /// <summary>Turns steadily, in degrees a second about each of its own axes.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>What it carries, placed from its origin and moving with it.</summary>
    public IReadOnlyList<DioramaPiece> Pieces { get; init; } = [];

    internal bool Moves => Bob != default || Hop != default || Sway != default || Spin != default;

    internal IEnumerable<string> Models() =>
        Pieces.SelectMany(piece => piece.Models()).Concat(Model is null ? [] : [Model]);
}
