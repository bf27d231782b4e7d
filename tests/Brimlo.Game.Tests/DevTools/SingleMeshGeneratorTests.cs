/*
 * Tests the generator that collects triangles and turns them into a single mesh. The usual path is
 * to add shapes and then call FinalizeMesh, as Build does; a later round refills the same mesh,
 * which must keep its vertex count until Clear. Triangles go either into a growing list or, after
 * SetupWithPredictedTriangles, into room set aside for a known number. The tests check the limits
 * and errors of both modes, then the geometry of boxes and ribbons.
 */
using System.Numerics;
using Brimlo.Engine.Maths;
using Brimlo.Game.DevTools.Meshes;

namespace Brimlo.Game.Tests.DevTools;

public class SingleMeshGeneratorTests : StageTest
{
    /// <summary>
    /// Without a material the generator calls itself "noMat" in its messages; 3 is its ordering.
    /// </summary>
    readonly SingleMeshGenerator generator = new("Generated", null, 3);

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_mesh_is_refilled_at_its_size_and_refuses_another_until_cleared(bool withColors)
    {
        generator.IsUsingVertexColor = withColors;
        Build(triangles: 0);
        // With no triangles, finalizing creates no object.
        Assert.Null(generator.ObjMesh);

        Build(triangles: 2);
        Build(triangles: 2, height: 5);
        Assert.Equal(5, generator.meshRenderer!.Mesh!.Bounds.Max.Y);
        // Red 0.5 becomes 0x80 in the lowest byte under a full alpha of 0xff; without vertex
        // colours the vertices are white.
        Assert.Equal(withColors ? 0xff000080 : 0xffffffff, generator.meshRenderer.Mesh.Vertices[0].Color);
        Assert.False(Stage.Log.HasErrors);

        // Three triangles need 9 vertices where the mesh holds 6, so the refill is refused with an
        // error.
        Build(triangles: 3);
        Assert.Equal(
            ["[SingleMeshGenerator] mesh PROBLEM #Vertices: 9 mesh.vertices.Length: 6 me: [SingleMeshGenerator] Generated mat: noMat ordering: 3"],
            Stage.Log.TakeErrors());
        generator.Clear();
        Build(triangles: 3);
        Assert.Equal(3, generator.meshRenderer!.Mesh!.TriangleCount);
    }

    [Fact]
    public void Predicted_triangles_are_rebuilt_without_allocating_and_one_too_many_is_refused()
    {
        generator.SetupWithPredictedTriangles(2);
        // The third triangle is refused at index 6, as two triangles of three corners fill the
        // predicted room. This round also creates the mesh, so the measured one below only refills
        // it.
        Build(triangles: 3);
        Assert.StartsWith("[SingleMeshGen] WRONG PREDICTION Predicted 2 and idxTri: 6", Assert.Single(Stage.Log.TakeErrors()));

        // Only Build may stand between the two readings, since anything else that allocates on
        // this thread would count as well.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Build(triangles: 2);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_vertex_list_stops_past_65000_and_a_prediction_past_65000_triangles_keeps_the_mode()
    {
        // The limit is checked before adding: at 64998 vertices the 21667th triangle still fits
        // and makes 65001, and the next one is refused.
        for (int i = 0; i < 21667; i++) generator.addTriangle(At(0, 0, 0), At(0, 1, 0), At(1, 0, 0));
        Assert.Empty(Stage.Log.TakeErrors());
        generator.addTriangle(At(0, 0, 0), At(0, 1, 0), At(1, 0, 0));
        Assert.Equal(["[SingleMeshGen] addTriangle but newVertices.Count exceeding max number allowed!"], Stage.Log.TakeErrors());
        generator.FinalizeMesh(null, isStatic: false);
        Assert.Equal(21667, generator.meshRenderer!.Mesh!.TriangleCount);

        var other = new SingleMeshGenerator("Other", null, 0);
        // The refused prediction leaves the generator in list mode, so the triangle added
        // afterwards still reaches the mesh.
        other.SetupWithPredictedTriangles(65001);
        Assert.StartsWith("[SingleMeshGenerator] SetupWithPredictedTrianglesnbTrianglesPredicted_: 65001 me: ", Assert.Single(Stage.Log.TakeErrors()));
        other.addTriangle(At(0, 0, 0), At(0, 1, 0), At(1, 0, 0));
        other.FinalizeMesh(null, isStatic: false);
        Assert.Equal(1, other.meshRenderer!.Mesh!.TriangleCount);
    }

    [Fact]
    public void Every_face_of_a_box_looks_the_way_of_its_normal()
    {
        generator.addQuadWithDepth(At(0, 0, 0), At(0, 0, 1), At(1, 0, 1), At(1, 0, 0), 2, Vector2.One);
        generator.FinalizeMesh(null, isStatic: true);

        var vertices = generator.meshRenderer!.Mesh!.Vertices.ToArray();
        // Six faces of two triangles with three corners each make 36, so no vertex is shared
        // between faces.
        Assert.Equal(36, vertices.Length);
        // The cross product of two edges gives the side a triangle faces by its corner order,
        // which must agree with the stored normal.
        Assert.All(vertices.Chunk(3), corners => Assert.Equal(
            corners[0].Normal,
            Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position).Normalized()));
    }

    /// <summary>
    /// The ribbon is 10 long, so the scales ask for 2.5 and 0.5 repeats; the mesh gets 2 and 1, a
    /// whole number and never below one.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2f), InlineData(0.05f, 1f)]
    public void A_ribbon_joins_its_segments_and_repeats_its_texture_whole(float uvScale, float repeats)
    {
        LineElement[] line = [new(Vector3.Zero, new(0, 0, 4), 1, Color.White), new(new(0, 0, 4), new(0, 0, 10), 3, Color.White)];
        generator.DrawLine(line, uvScale);
        generator.FinalizeMesh(null, isStatic: true);

        // DrawLine writes the corners back into the array. The second segment starts at half the
        // first one's width, 0.5, to close the joint, and ends at half its own, 1.5.
        Assert.Equal((new Vector3(0.5f, 0, 4), new Vector3(1.5f, 0, 10)), (line[1].p1Left, line[1].p2Left));
        Assert.Equal(repeats, generator.mesh!.Buffers.Uvs.Max(uv => uv.Y));
    }

    static VertexInfo At(float x, float y, float z) => new() { position = new Vector3(x, y, z), color = new Color(0.5f, 0, 0) };

    /// <summary>
    /// Lays right triangles side by side along X, with their tops at the given height, and
    /// finalizes even when there are none.
    /// </summary>
    void Build(int triangles, float height = 1)
    {
        for (int i = 0; i < triangles; i++) generator.addTriangle(At(i, 0, 0), At(i, height, 0), At(i + 1, 0, 0));
        generator.FinalizeMesh(null, isStatic: false);
    }
}
