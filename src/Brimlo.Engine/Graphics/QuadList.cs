using System.Numerics;
using System.Runtime.InteropServices;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>A corner of a flat quad, in the game's screen coordinates, with a packed straight-alpha tint.</summary>
public readonly record struct QuadVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>What a run of quads is drawn with.</summary>
/// <param name="Texture">Multiplied by the tint; null for plain colour.</param>
/// <param name="Clip">Nothing is drawn outside this part of the screen.</param>
/// <param name="HsvShift">Added to the hue, saturation and value of the result.</param>
public readonly record struct QuadState(Texture? Texture, Rect Clip, Vector3 HsvShift = default);

public readonly record struct QuadBatch(QuadState State, int FirstQuad, int QuadCount);

/// <summary>A frame's flat drawing, back to front. Quads that follow each other in one state form one batch.</summary>
public sealed class QuadList
{
    readonly List<QuadVertex> vertices = [];
    readonly List<QuadBatch> batches = [];

    /// <summary>Four for each quad, in order round its edge.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Adds a quad; for a triangle, repeat a corner.</summary>
    public void Add(in QuadState state, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        if (batches.Count == 0 || batches[^1].State != state) batches.Add(new QuadBatch(state, vertices.Count / 4, 0));
        batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + 1 };
        CollectionExtensions.AddRange(vertices, a, b, c, d);
    }

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }
}
