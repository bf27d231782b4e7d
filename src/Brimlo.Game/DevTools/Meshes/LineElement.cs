namespace Brimlo.Game.DevTools.Meshes;

/// <summary>One segment of a ribbon. <see cref="SingleMeshGenerator.DrawLine"/> fills in its corners and direction.</summary>
public sealed class LineElement(Vector3 p1, Vector3 p2, float size, int idxTriangle)
{
    public Vector3 p1 = p1;
    public Vector3 p2 = p2;
    public float size = size;
    public Vector3 p1Left, p1Right, p2Left, p2Right;
    public Vector3 dir;
    public int idxTriangle = idxTriangle;
    public Color c;
    public bool isSmoothable = true;

    public LineElement(Vector3 p1, Vector3 p2, float size, Color col) : this(p1, p2, size, -1) => c = col;
}
