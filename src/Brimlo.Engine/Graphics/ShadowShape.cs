using System.Numerics;
using System.Runtime.InteropServices;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// Makes the coarse stand-in that throws a small mesh's shadow: the blur would hide its detail anyway.
/// </summary>
public static class ShadowShape
{
    const int CellsAcross = 7;

    /// <summary>
    /// Merges the corners that share a cell of a grid and face the same way, so that thin parts keep their thickness.
    /// The result has positions only.
    /// </summary>
    public static Mesh Of(Mesh mesh)
    {
        var facings = new Dictionary<Vector3, Vector3>();
        foreach (var vertex in mesh.Vertices)
            CollectionsMarshal.GetValueRefOrAddDefault(facings, vertex.Position, out _) += vertex.Normal;

        var size = mesh.Bounds.Size;
        float cell = Math.Max(size.X, Math.Max(size.Y, size.Z)) / CellsAcross;
        var groups = facings.Keys
            .GroupBy(corner => (Vector3.Round((corner - mesh.Bounds.Center) / cell), SideOf(facings[corner])))
            .ToArray();
        var groupOf = groups.SelectMany((group, index) => group.Select(position => (position, index))).ToDictionary();

        List<int> indices = [];
        for (int i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (GroupAt(i), GroupAt(i + 1), GroupAt(i + 2));
            if (a != b && b != c && c != a) indices.AddRange(a, b, c);
        }
        var middles = groups.Select(group => group.Aggregate(Vector3.Add) / group.Count());
        return new Mesh([.. middles.Select(middle => new MeshVertex(middle, default, 0))], [.. indices]);

        int GroupAt(int corner) => groupOf[mesh.Vertices[mesh.Indices[corner]].Position];
    }

    /// <summary>Which of a cube's six sides a direction points at.</summary>
    static int SideOf(Vector3 direction)
    {
        var share = Vector3.Abs(direction);
        int axis = share.X >= share.Y && share.X >= share.Z ? 0 : share.Y >= share.Z ? 1 : 2;
        return axis * 2 + (direction[axis] < 0 ? 1 : 0);
    }
}
