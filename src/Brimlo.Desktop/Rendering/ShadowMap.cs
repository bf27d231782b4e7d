using System.Numerics;
using Brimlo.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Brimlo.Desktop.Rendering;

/// <summary>
/// The depth of the shadow casters as the sun sees them. A texel has a fixed size and place in the world, so shadows
/// are equally soft everywhere and do not crawl when something else moves.
/// </summary>
sealed unsafe class ShadowMap
{
    public const int TextureUnit = 1;

    const int Side = 768;
    const int EmptyBorder = 3;
    const float FinestTexel = 0.065f;
    const float DepthBias = 0.04f;
    const float LargestCoarseRadius = 2.2f;

    readonly GL gl;
    readonly GpuStore store;
    readonly ShaderProgram program;
    readonly uint framebuffer;

    public ShadowMap(GL gl, GpuStore store)
    {
        (this.gl, this.store, program, framebuffer) = (gl, store, new ShaderProgram(gl, "depth"), gl.GenFramebuffer());
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        uint texture = gl.NewTexture();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, Side, Side, 0, PixelFormat.DepthComponent,
            PixelType.Float, null);
        gl.SetTextureOption(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        gl.ActiveTexture(GLEnum.Texture0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Takes the world to the map's texture coordinates and depth.</summary>
    public Matrix4x4 Lookup { get; private set; }

    /// <summary>The side of a texel, in world units.</summary>
    public float Texel { get; private set; }

    /// <summary>Turns a direction into the map's frame, whose z is the way the sun shines.</summary>
    public Matrix4x4 SunView { get; private set; }

    /// <summary>
    /// What one world unit spans across the map, in texture coordinates, and along the sun, in depth.
    /// </summary>
    public Vector2 UnitSpan { get; private set; }

    public void Draw(CameraView view)
    {
        var toMap = Fit(view) * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, Side, Side);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use();
        foreach (ref readonly var caster in view.ShadowCasters)
        {
            // The map is not turned over as the pictures are, so the faces towards the sun run clockwise.
            gl.FrontFace(caster.World.GetDeterminant() > 0 ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
            bool isTwoSided = caster.ShadowCasting == ShadowCasting.TwoSided || caster.Material.IsDoubleSided;
            gl.Switch(EnableCap.CullFace, !isTwoSided);
            program.Set("transform", caster.World * toMap);
            if (caster.Radius <= LargestCoarseRadius) store.DrawCoarsely(caster.Mesh);
            else store.Draw(caster.Mesh);
        }
    }

    /// <summary>Finds the matrix that takes all casters into the unit cube.</summary>
    Matrix4x4 Fit(CameraView view)
    {
        var direction = view.Lighting.Direction;
        var up = Math.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        var toSun = Matrix4x4.CreateLookToLeftHanded(default, direction, up);
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly var caster in view.ShadowCasters)
        {
            var (center, reach) = (Vector3.Transform(caster.Center, toSun), new Vector3(caster.Radius));
            (min, max) = (Vector3.Min(min, center - reach), Vector3.Max(max, center + reach));
        }

        var size = max - min;
        float finestNeeded = Math.Max(size.X, size.Y) / (Side - 2 * EmptyBorder - 1);
        Texel = FinestTexel * MathF.Pow(2, Math.Max(0, MathF.Ceiling(MathF.Log2(finestNeeded / FinestTexel))));
        var corner = (Vector2.Round(min.AsVector2() / Texel) - new Vector2(EmptyBorder)) * Texel;
        var toCube = toSun * Matrix4x4.CreateTranslation(-corner.X, -corner.Y, -min.Z)
            * Matrix4x4.CreateScale(1 / (Texel * Side), 1 / (Texel * Side), 1 / (size.Z + 1));
        Lookup = Matrix4x4.CreateTranslation(-direction * DepthBias) * toCube;
        SunView = toSun;
        UnitSpan = new Vector2(1 / (Texel * Side), 1 / (size.Z + 1));
        return toCube;
    }
}
