/*
 * Collects triangles and shows them as a mesh on a node of its own. Triangles go to the predicted
 * buffers once these exist, otherwise to the growing ones, at the slot held in idxTriangleCurrent.
 * FinalizeMesh creates the node if needed, uploads the buffers and rewinds for the next build. The
 * node, mesh, holder and renderer are made together and dropped together.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.DevTools.Meshes;

/// <summary>
/// Builds one procedural mesh, triangle by triangle. It collects into growing buffers until
/// <see cref="SetupWithPredictedTriangles"/> gives it fixed ones, which are reused from one rebuild to the next.
/// </summary>
public partial class SingleMeshGenerator(string nameMesh_, Material? matToUse_, int sortingOrder)
{
    /// <summary>
    /// Counts triangles, while the two limits below count vertices.
    /// </summary>
    const int MaxPredictedTriangles = 65000;
    const int MaxVertices = 65000;
    const int MaxFinalVertices = 65010;

    readonly string nameMesh = nameMesh_;
    readonly Material? matToUse = matToUse_;
    readonly int _sortingOrder = sortingOrder;
    MeshBuffers growing = new();
    MeshBuffers? predicted;
    int _nbPredictedTriangles;
    /// <summary>
    /// Counts vertices, not triangles: it is the first slot of the next triangle and a multiple of
    /// 3.
    /// </summary>
    int idxTriangleCurrent;
    bool _isStatic;

    public Node? ObjMesh { get; private set; }
    public GeneratedMesh? mesh { get; set; }
    public MeshHolder? meshFilter { get; set; }
    public MeshRenderer? meshRenderer { get; set; }
    /// <summary>
    /// Read, like CastShadowMode and Layer, when the node is created, so set it before the first
    /// FinalizeMesh.
    /// </summary>
    public bool ReceiveShadow { get; set; }
    public ShadowCasting CastShadowMode { get; set; } = ShadowCasting.Off;
    public bool IsUsingVertexColor { get; set; }
    public int Layer { get; set; }

    /// <summary>
    /// Call it before adding a build's first triangle: new buffers start zeroed, but the write
    /// position is not rewound. The same count keeps the buffers and their content, and Clear does
    /// not remove them.
    /// </summary>
    public void SetupWithPredictedTriangles(int nbTrianglesPredicted_)
    {
        if (predicted is not null && nbTrianglesPredicted_ == _nbPredictedTriangles) return;
        if (nbTrianglesPredicted_ is < 0 or > MaxPredictedTriangles)
        {
            Log.Error($"[SingleMeshGenerator] SetupWithPredictedTrianglesnbTrianglesPredicted_: {nbTrianglesPredicted_} me: {this}");
            return;
        }
        _nbPredictedTriangles = nbTrianglesPredicted_;
        predicted = MeshBuffers.Zeroed(3 * nbTrianglesPredicted_);
    }

    public void addTriangle(
        Vector3 v1, Vector3 v2, Vector3 v3, Vector3 normal, Color c, Vector3 tangent, Vector2 uv1, Vector2 uv2, Vector2 uv3) =>
        addTriangle(v1, v2, v3, normal, c, c, c, tangent, uv1, uv2, uv3);

    public void addTriangle(
        Vector3 v1, Vector3 v2, Vector3 v3, Vector3 normal, Color c1, Color c2, Color c3, Vector3 t,
        Vector2 uv1, Vector2 uv2, Vector2 uv3) =>
        addTriangle(v1, v2, v3, normal, normal, normal, c1, c2, c3, t, t, t, uv1, uv2, uv3);

    public void addTriangle(
        Vector3 v1, Vector3 v2, Vector3 v3, Vector3 n1, Vector3 n2, Vector3 n3, Color c1, Color c2, Color c3,
        Vector3 t1, Vector3 t2, Vector3 t3, Vector2 uv1, Vector2 uv2, Vector2 uv3) =>
        addTriangle(new VertexInfo(v1, n1, t1, c1, uv1), new VertexInfo(v2, n2, t2, c2, uv2), new VertexInfo(v3, n3, t3, c3, uv3));

    public void addTriangle(VertexInfo v1, VertexInfo v2, VertexInfo v3)
    {
        // Counts go in threes, so the last triangle accepted takes 64998 to 65001, still within
        // MaxFinalVertices.
        if (growing.Count > MaxVertices)
        {
            Log.Error("[SingleMeshGen] addTriangle but newVertices.Count exceeding max number allowed!");
            return;
        }
        // Write needs its three slots to exist. A prediction of 2 has 6 slots, so a third triangle
        // would start at 6 and is refused.
        if (predicted is null) growing.Resize(idxTriangleCurrent + 3);
        else if (idxTriangleCurrent + 2 >= predicted.Count)
        {
            Log.Error($"[SingleMeshGen] WRONG PREDICTION Predicted {_nbPredictedTriangles} and idxTri: {idxTriangleCurrent} me: {this}");
            return;
        }

        var buffers = predicted ?? growing;
        buffers.Write(idxTriangleCurrent, 0, v1);
        buffers.Write(idxTriangleCurrent, 1, v2);
        buffers.Write(idxTriangleCurrent, 2, v3);
        idxTriangleCurrent += 3;
    }

    /// <summary>Shows what has been added. Once filled, a mesh keeps its vertex count until <see cref="Clear"/>.</summary>
    public void FinalizeMesh(Node? tsfmParent, bool isStatic)
    {
        // Predicted buffers are uploaded whole, so a build should add the full count: slots not
        // rewritten keep an earlier build's triangles, or zeros.
        var buffers = predicted ?? growing;
        if (buffers.Count == 0) return;
        if (predicted is null && FindProblem() is { } problem)
        {
            Log.Error($"[SingleMeshGenerator] {problem} me: {this}");
            return;
        }

        // Must be set before createMeshObject, which passes it to the holder.
        _isStatic = isStatic;
        // The parent matters just here; a node that still exists is not moved to another one.
        if (ObjMesh is not { IsGone: false }) createMeshObject(tsfmParent);
        mesh?.Upload(buffers, IsUsingVertexColor);
        meshRenderer?.Mesh = mesh?.Drawable;
        // Replaced rather than emptied, because the mesh keeps the uploaded buffers and
        // FindProblem compares against their count.
        if (predicted is null) growing = new MeshBuffers();
        idxTriangleCurrent = 0;
    }

    public void createMeshObject(Node? tsfmParent)
    {
        ObjMesh = new Node(nameMesh, tsfmParent) { Layer = Layer };
        meshRenderer = ObjMesh.Add(new MeshRenderer(material: matToUse)
        {
            ShadowCasting = CastShadowMode,
            ReceivesShadows = ReceiveShadow,
            SortingOrder = _sortingOrder,
        });
        meshFilter = ObjMesh.Add(new MeshHolder { IsStatic = _isStatic });
        mesh = meshFilter.SharedMesh;
    }

    /// <summary>
    /// Triangles collected so far survive this, and the next FinalizeMesh makes a new node.
    /// </summary>
    public void ClearObjMesh()
    {
        ObjMesh?.Destroy();
        (ObjMesh, mesh, meshFilter, meshRenderer) = (null, null, null, null);
    }

    /// <summary>
    /// Dropping the mesh also lifts its fixed vertex count, as FindProblem then has nothing to
    /// compare with.
    /// </summary>
    public void Clear()
    {
        growing = new MeshBuffers();
        idxTriangleCurrent = 0;
        ClearObjMesh();
    }

    /// <summary>
    /// Affects the present renderer; a node created later starts with the constructor's material
    /// again.
    /// </summary>
    public void SwitchToMaterial(Material matNew) => meshRenderer?.Material = matNew;

    public void ToggleVisibility(bool isVisible) => ObjMesh?.SetActive(isVisible);

    public override string ToString() => $"[SingleMeshGenerator] {nameMesh} mat: {matToUse?.Name ?? "noMat"} ordering: {_sortingOrder}";

    string? FindProblem()
    {
        int count = growing.Count;
        if (count > MaxFinalVertices) return $"mesh too big #Vertices: {count}";
        // A new mesh holds 0 vertices and accepts a build of another size; one that holds 300
        // refuses 303.
        if (mesh?.Buffers.Count is > 0 and int held && held != count)
            return $"mesh PROBLEM #Vertices: {count} mesh.vertices.Length: {held}";
        if (mesh?.ColorCount is { } colors && colors != count)
            return $"colors PROBLEM #newColors: {count} mesh.colors32.Length: {colors}";
        return null;
    }
}
