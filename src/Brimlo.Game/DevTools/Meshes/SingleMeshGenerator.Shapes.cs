/*
 * Breaks quads, boxes and ribbons into addTriangle calls, so they share its buffers and limits.
 * For a prediction, count two triangles for a quad, twelve for a box and two for each line
 * element.
 */
namespace Brimlo.Game.DevTools.Meshes;

public partial class SingleMeshGenerator
{
    static readonly Vector3 Right = Vector3.UnitX, Up = Vector3.UnitY, Forward = Vector3.UnitZ;

    /// <summary>
    /// The corners must follow the outline, since the quad is split along v1 to v3.
    /// </summary>
    public void addQuad(VertexInfo v1, VertexInfo v2, VertexInfo v3, VertexInfo v4)
    {
        addTriangle(v1, v2, v3);
        addTriangle(v1, v3, v4);
    }

    public void addQuadWithOverride(
        VertexInfo v1, VertexInfo v2, VertexInfo v3, VertexInfo v4, Vector3 n_, Vector3 t_, Vector2 uvOffset)
    {
        // The vertices are struct copies, so the caller's keep their values. The offset moves v1
        // and v4 alone, which are the lowered corners in the two walls that use it.
        v1.normal = v2.normal = v3.normal = v4.normal = n_;
        v1.tangent = v2.tangent = v3.tangent = v4.tangent = t_;
        v1.uv += uvOffset;
        v4.uv += uvOffset;
        addQuad(v1, v2, v3, v4);
    }

    /// <summary>A closed box below a level quad whose corners run clockwise from its least x and z.</summary>
    public void addQuadWithDepth(VertexInfo v1, VertexInfo v2, VertexInfo v3, VertexInfo v4, float depth, Vector2 uvDist)
    {
        var (b1, b2, b3, b4) = (Lowered(v1), Lowered(v2), Lowered(v3), Lowered(v4));
        // Carries the texture on down the front and back walls: depth 2 with uvDist.X 4 shifts u
        // by 0.5. uvDist.X must not be 0.
        var shift = new Vector2(depth / uvDist.X, 0);
        addQuadWithOverride(v1, v2, v3, v4, Up, Right, Vector2.Zero);
        addQuadWithOverride(b1, v1, v4, b4, -Forward, Right, -shift);
        addQuadWithOverride(b3, v3, v2, b2, Forward, -Right, shift);
        addQuadWithOverride(b2, v2, v1, b1, -Right, -Forward, Vector2.Zero);
        addQuadWithOverride(b4, v4, v3, b3, Right, Forward, Vector2.Zero);
        addQuadWithOverride(b4, b3, b2, b1, -Up, -Right, Vector2.Zero);

        VertexInfo Lowered(VertexInfo corner) => corner with { position = corner.position - Up * depth };
    }

    /// <summary>A flat ribbon; its texture repeats a whole number of times, with an equal share for each element.</summary>
    public void DrawLine(IReadOnlyList<LineElement> allLineElements, float uvScale_)
    {
        // PlaceCorners must run before the loop, which reads the corners and directions it sets. A
        // length of 7 at scale 0.5 gives 3.5, hence 3 repeats; a short line still gets 1.
        float repeats = Math.Max(1, MathF.Floor(PlaceCorners(allLineElements) * uvScale_));
        int count = allLineElements.Count;
        for (int k = 0; k < count; k++)
        {
            var line = allLineElements[k];
            // With 4 elements and 3 repeats the first spans v 0 to 0.75, whatever its own length.
            float vA = (float)k / count * repeats, vB = (k + 1f) / count * repeats;
            addTriangle(line.p1Left, line.p1Right, line.p2Left, Up, line.c, line.dir, new(0, vA), new(1, vA), new(0, vB));
            addTriangle(line.p1Right, line.p2Right, line.p2Left, Up, line.c, line.dir, new(1, vA), new(1, vB), new(0, vB));
        }
    }

    /// <returns>The length of the whole line.</returns>
    static float PlaceCorners(IReadOnlyList<LineElement> lines)
    {
        float length = 0;
        for (int k = 0; k < lines.Count; k++)
        {
            var line = lines[k];
            line.dir = (line.p2 - line.p1).Normalized();
            length += Vector3.Distance(line.p1, line.p2);
            // Half the width, sideways on the level plane; a segment parallel to Up gets no width.
            // After the first element, the start corners are the previous end corners, which
            // closes the joints, so a joint has the earlier element's width.
            var half = Vector3.Cross(line.dir, Up) * 0.5f * line.size;
            (line.p1Left, line.p1Right) = k == 0 ? (line.p1 - half, line.p1 + half) : (lines[k - 1].p2Left, lines[k - 1].p2Right);
            (line.p2Left, line.p2Right) = (line.p2 - half, line.p2 + half);
        }
        return length;
    }
}
