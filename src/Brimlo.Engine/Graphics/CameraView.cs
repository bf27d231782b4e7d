using System.Numerics;
using System.Runtime.InteropServices;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// What one camera sees at one moment, culled and sorted for drawing. Renderers add themselves to it.
/// </summary>
public sealed class CameraView
{
    readonly List<MeshDraw> opaque = [];
    readonly List<MeshDraw> casters = [];
    readonly List<BlendedDraw> blended = [];
    readonly List<WorldVertex> vertices = [];
    readonly Comparison<MeshDraw> nearestFirst;
    Camera? camera;
    Renderer? adding;
    int firstBlendedOfRenderer;
    Frustum frustum;
    float pixelHeight;

    public CameraView() => nearestFirst = (a, b) => Vector3.Dot(a.Center - b.Center, Forward).CompareTo(0f);

    public Camera Camera => camera ?? throw new InvalidOperationException("The view has not been collected yet.");

    /// <summary>Takes the world to x and y from -1 to 1, y up, and a depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Lighting Lighting { get; private set; }

    /// <summary>From near to far, so that little is shaded only to be covered.</summary>
    public ReadOnlySpan<MeshDraw> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>The meshes that throw shadows; empty when this picture has none.</summary>
    public ReadOnlySpan<MeshDraw> ShadowCasters => CollectionsMarshal.AsSpan(casters);

    /// <summary>In the order to draw them in.</summary>
    public ReadOnlySpan<BlendedDraw> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Four for each quad of <see cref="Blended"/>.</summary>
    public ReadOnlySpan<WorldVertex> QuadVertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Fills the view anew.</summary>
    /// <param name="pixelsPerUnit">How many real pixels stand for one of <see cref="Camera.PixelSize"/>.</param>
    public void Collect(Camera from, float pixelsPerUnit)
    {
        camera = from;
        (Eye, Right, Up, Forward) = (from.Node.Position, from.Node.Right, from.Node.Up, from.Node.Forward);
        ViewProjection = from.ViewProjection;
        frustum = new Frustum(ViewProjection);
        pixelHeight = from.PixelSize.Y * pixelsPerUnit;
        Lighting = FindLighting();

        opaque.Clear();
        casters.Clear();
        blended.Clear();
        vertices.Clear();
        foreach (var renderer in Running<Renderer>.All)
        {
            if (!from.Sees(renderer.Node.Layer)) continue;
            (adding, firstBlendedOfRenderer) = (renderer, blended.Count);
            renderer.Draw(this);
        }
        opaque.Sort(nearestFirst);
        blended.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>How many pixels one of a node's own units covers in this picture.</summary>
    public float PixelsPerUnitAt(Node node) =>
        pixelHeight * Math.Abs(node.Scale.Y) / Camera.SizeAt(Math.Max(DepthOf(node.Position), Camera.Near)).Y;

    public void AddMesh(in MeshDraw draw)
    {
        // A shadow can fall into the picture from a thing just outside it.
        const float ShadowReach = 4;
        bool casts = draw.ShadowCasting != ShadowCasting.Off && !draw.Material.IsBlended;
        bool hasShadows = Lighting.CastsShadows && Camera.HighQuality;
        if (casts && hasShadows && frustum.Touches(draw.Center, draw.Radius + ShadowReach)) casters.Add(draw);

        if (draw.ShadowCasting == ShadowCasting.ShadowsOnly || !frustum.Touches(draw.Center, draw.Radius)) return;
        if (draw.Material.IsBlended) AddBlended(draw, null);
        else opaque.Add(draw);
    }

    /// <summary>Adds an unlit quad, visible from both sides; the corners go round its edge.</summary>
    public void AddQuad(Texture? texture, WorldVertex a, WorldVertex b, WorldVertex c, WorldVertex d)
    {
        if (blended.Count == firstBlendedOfRenderer || blended[^1].Mesh is not null || blended[^1].Texture != texture)
            AddBlended(null, texture);
        blended[^1] = blended[^1] with { QuadCount = blended[^1].QuadCount + 1 };
        vertices.AddRange(a, b, c, d);
    }

    /// <summary>Adds a quad by its middle and the ways from there to its right and top edges.</summary>
    public void AddRectangle(TextureRegion region, Vector3 center, Vector3 right, Vector3 up, uint color)
    {
        var (min, max) = (region.Uv.Min, region.Uv.Max);
        AddQuad(
            region.Texture,
            new(center - right + up, min, color), new(center + right + up, new Vector2(max.X, min.Y), color),
            new(center + right - up, max, color), new(center - right - up, new Vector2(min.X, max.Y), color));
    }

    /// <summary>Adds flat patches that lie in the x-y plane of a matrix.</summary>
    public void AddPatches(List<Patch> patches, in Matrix4x4 world, bool isAdditive)
    {
        foreach (var (area, region, color) in patches)
        {
            AddRectangle(
                region, Vector3.Transform(new Vector3(area.Center, 0), world), world.X.AsVector3() * area.Width / 2,
                world.Y.AsVector3() * area.Height / 2, WorldVertex.Pack(color, isAdditive));
        }
    }

    void AddBlended(MeshDraw? mesh, Texture? texture)
    {
        var renderer = adding ?? throw new InvalidOperationException("No renderer is drawing into this view.");
        blended.Add(new BlendedDraw(mesh, texture, vertices.Count / 4, 0, renderer.IsAlwaysOnTop)
        {
            Rank = (renderer.LayerRank, renderer.SortingOrder, -DepthOf(renderer.Node.Position), blended.Count),
        });
    }

    float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    Lighting FindLighting()
    {
        foreach (var light in Running<Light>.All)
        {
            if (Camera.Sees(light.Node.Layer)) return light.Lighting;
        }
        return Lighting.Studio(Camera.Node.Rotation);
    }
}
