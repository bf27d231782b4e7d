using System.Numerics;
using System.Text.Json;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// Draws meshes with their materials. Each mix of features gets a shader of its own, because a software renderer pays
/// for every branch whether it is taken or not.
/// </summary>
sealed class MeshPass(GL gl, GpuStore store, ShadowMap shadows)
{
    const float CornerDarkening = 0.07f;
    const float ShadowLiftInTexels = 1.6f;

    // A point is in a hollow where its neighbours, this far off in world units, stand above it by more than the slope
    // times that: near ones tell a crevice between two things, far ones the hole between several.
    const float NearRing = 0.2f, FarRing = 0.45f, ContactSlope = 0.5f;
    const float ContactDarkening = 0.6f;

    // A thing's outline darkens as its surface turns away from an eye that looks down on it, which keeps it apart
    // from a neighbour of the same colour below. A camera in perspective, as the menu's scene has, sees whole tops and
    // floors side-on, so there it stays off.
    const float EdgeDarkening = 0.45f;

    /// <summary>Meshes larger than this are floors and walls: they darken towards the corners of the screen.</summary>
    const float SceneryRadius = 6;

    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>Without a graphics card, the shadows on items get a cheaper, harder edge.</summary>
    readonly bool isSoftware = SoftwareRenderers.Any(gl.GetStringS(StringName.Renderer).Contains);

    readonly Dictionary<Features, ShaderProgram> programs = [];
    readonly HashSet<Features> prepared = [];
    readonly HashSet<string> builtByDraws = [];
    Vector3 vignette;

    [Flags]
    enum Features
    {
        Textured = 1,
        Unlit = 2,
        Shadowed = 4,
        Soft = 8,
        Vignette = 16,
        Blended = 32,
        Gauge = 64,
        DoubleSided = 128,
        Outline = 256,
        Contact = 512,
    }

    /// <summary>
    /// The shaders of the play area: its items, its plain walls and its textured floor. A software renderer compiles a
    /// shader only at its first draw, which took the first frame of play well over 100 ms.
    /// </summary>
    static readonly Features[] PlayAreaShaders =
    [
        Features.Shadowed | Features.Contact,
        Features.Shadowed | Features.Soft | Features.Vignette,
        Features.Textured | Features.Shadowed | Features.Soft | Features.Vignette,
    ];

    /// <summary>
    /// Draws a square with each of the play area's shaders. Their matrices are still zero, so it shrinks to a point
    /// and leaves no pixel, but the driver compiles the shader for the state that the draw is in.
    /// </summary>
    public void WarmUp()
    {
        foreach (var features in PlayAreaShaders)
        {
            if (programs.ContainsKey(features)) continue;
            var program = programs[features] = Build(features);
            program.Use();
            store.Bind(null);
            store.Draw(FlatMeshes.Floor);
        }
    }

    /// <summary>The shaders that were built only when something was first drawn with them.</summary>
    public IReadOnlySet<string> BuiltByDraws => builtByDraws;

    /// <summary>Starts a new view: the shaders get its camera and light when they are next used.</summary>
    public void Begin(Surface surface)
    {
        prepared.Clear();
        vignette = new Vector3(1f / surface.Width, 1f / surface.Height, CornerDarkening);
    }

    /// <param name="thing">The number that the opaque mesh writes beside its colours, to tell it from others.</param>
    public void Draw(CameraView view, in MeshDraw draw, int thing)
    {
        var material = draw.Material;
        var (texture, uv) = material.Region;
        var program = Use(view, FeaturesOf(view, draw) | If(texture is not null, Features.Textured));
        Place(program, draw.World);
        program.Set("tint", material.Tint.ToVector());
        program.Set("emission", material.Emission.ToVector().AsVector3());
        program.Set("gloss", material.Gloss);
        program.Set("glint", view.Lighting.Sun.ToVector().AsVector3() * material.Gloss);
        program.Set("covering", material.Blend == Blend.Additive ? 0f : 1f);
        program.Set("progress", material.Progress);
        program.Set("thing", thing);
        if (texture is not null)
        {
            store.Bind(texture);
            var offset = material.TextureOffset;
            program.Set("tiling", new Vector4(material.TextureScale, offset.X, offset.Y));
            program.Set("region", new Vector4(uv.Size, uv.X, uv.Y));
        }

        FaceFront(draw);
        gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        store.Draw(draw.Mesh);
    }

    /// <summary>
    /// Draws the outlines of the opaque meshes that have one, after all those meshes: the lines between things must
    /// not be drawn round an outline too. The depth test hides the same parts of them as if each followed its mesh.
    /// </summary>
    public void DrawOutlines(CameraView view)
    {
        foreach (ref readonly var draw in view.Opaque)
        {
            if (draw.Material.OutlineWidth > 0) DrawOutline(view, draw);
        }
    }

    Features FeaturesOf(CameraView view, in MeshDraw draw)
    {
        var material = draw.Material;
        bool isShadowed = draw.ReceivesShadows && !material.IsUnlit && !view.ShadowCasters.IsEmpty;
        bool isScenery = draw.Radius > SceneryRadius;
        bool hasVignette = isScenery && !material.IsUnlit && view.Camera is { HighQuality: true, Target: null };
        return If(material.IsUnlit, Features.Unlit)
            | If(isShadowed, Features.Shadowed)
            | If(isShadowed && (isScenery || !isSoftware || view.Camera.Target is not null), Features.Soft)
            // Measured at the corners, which floors and walls have too few of.
            | If(isShadowed && !isScenery, Features.Contact)
            | If(hasVignette, Features.Vignette)
            | If(material.IsBlended, Features.Blended)
            | If(material.Progress < 1, Features.Gauge)
            | If(material.IsDoubleSided, Features.DoubleSided);
    }

    /// <summary>Draws the inside of a swollen copy, which shows only round the mesh's edge.</summary>
    void DrawOutline(CameraView view, in MeshDraw draw)
    {
        var program = Use(view, Features.Outline | Features.Unlit);
        Place(program, draw.World);
        program.Set("tint", draw.Material.OutlineColor.ToVector());
        program.Set("swell", draw.Material.OutlineWidth);
        FaceFront(draw);
        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Front);
        store.Draw(draw.Mesh);
        gl.CullFace(TriangleFace.Back);
    }

    ShaderProgram Use(CameraView view, Features features)
    {
        if (!programs.TryGetValue(features, out var program))
        {
            programs[features] = program = Build(features);
            builtByDraws.Add(features.ToString());
        }
        program.Use();
        if (!prepared.Add(features)) return program;

        var light = view.Lighting;
        program.Set("viewProjection", view.ViewProjection * Clip.ToGl);
        program.Set("toSun", -light.Direction);
        program.Set("toEye", -view.Forward);
        var glinting = Rotations.Looking(-(light.Direction + view.Forward), view.Up);
        program.Set("toGlint", Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(glinting)));
        program.Set("sun", Linear(light.Sun));
        program.Set("sky", Linear(light.Sky));
        program.Set("ground", Linear(light.Ground));
        program.Set("vignette", vignette);
        program.Set("toShadow", shadows.Lookup);
        program.Set("shadowLift", shadows.Texel * ShadowLiftInTexels);
        program.Set("shadowMap", ShadowMap.TextureUnit);
        var span = shadows.UnitSpan;
        program.Set("toSunView", shadows.SunView);
        program.Set("contactRings", new Vector4(
            NearRing * span.X, FarRing * span.X, NearRing * span.Y, FarRing * span.Y));
        program.Set("contactSlope", ContactSlope);
        program.Set("contactDarkening", ContactDarkening);
        program.Set("edgeDarkening", view.Camera.IsOrthographic ? EdgeDarkening : 0);
        return program;
    }

    ShaderProgram Build(Features features) => new(gl, "mesh", Enum.GetValues<Features>()
        .Where(feature => features.HasFlag(feature))
        .Select(feature => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())));

    static void Place(ShaderProgram program, in Matrix4x4 world)
    {
        program.Set("world", world);
        program.Set("toMesh", Matrix4x4.Invert(world, out var inverse) ? inverse : Matrix4x4.Identity);
    }

    void FaceFront(in MeshDraw draw) =>
        gl.FrontFace(draw.World.GetDeterminant() > 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

    static Features If(bool wanted, Features feature) => wanted ? feature : 0;

    static Vector3 Linear(Color color) => (color * color).ToVector().AsVector3();
}
