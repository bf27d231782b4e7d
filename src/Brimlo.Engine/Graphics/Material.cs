using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Graphics;

/// <summary>How something is laid over what lies behind it.</summary>
public enum Blend { Opaque, Alpha, Additive }

/// <summary>The look of a mesh: its vertex colours times a tint and a texture. Renderers may share one.</summary>
public sealed class Material
{
    /// <summary>How many pixels the longer side of <see cref="Picture"/> is painted for.</summary>
    const int PicturePixels = 512;

    public string Name { get; set; } = "Material";

    /// <summary>Multiplies the mesh's colours. An alpha below 1 makes even an opaque material see-through.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light of its own, added to the result: a highlight.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>From 0 for matt to 1 for wet plastic.</summary>
    public float Gloss { get; set; } = 0.5f;

    /// <summary>Shows the colours as they are, without light and shadow.</summary>
    public bool IsUnlit { get; set; }

    public bool IsDoubleSided { get; set; }
    public Blend Blend { get; set; }
    public Texture? Texture { get; set; }

    /// <summary>Stands in for <see cref="Texture"/>, and is painted only once something draws it.</summary>
    public Picture? Picture { get; set; }

    /// <summary>How often the texture repeats across the mesh's texture coordinates.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

    public Vector2 TextureOffset { get; set; }

    /// <summary>For gauges: only the part of the mesh whose first texture coordinate is below this is drawn.</summary>
    public float Progress { get; set; } = 1;

    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The width of a line round an opaque mesh, in world units; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    public bool IsBlended => Blend != Blend.Opaque || Tint.A < 1;

    /// <summary>What is drawn of <see cref="Picture"/> or <see cref="Texture"/>.</summary>
    public TextureRegion Region => Picture?.Region(PicturePixels) ?? new TextureRegion(Texture, new Rect(0, 0, 1, 1));

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>Sets "_Color" or "_TintColor" (both the tint), "_EmissionColor" or "_OutlineColor".</summary>
    /// <exception cref="ArgumentException">There is no such property.</exception>
    public void SetColor(string property, Color value) => _ = property switch
    {
        "_Color" or "_TintColor" => Tint = value,
        "_EmissionColor" => Emission = value,
        "_OutlineColor" => OutlineColor = value,
        _ => throw Unknown(property),
    };

    /// <summary>Sets "_Progress", "_Gloss" or "_OutlineWidth".</summary>
    public void SetFloat(string property, float value) => _ = property switch
    {
        "_Progress" => Progress = value,
        "_Gloss" => Gloss = value,
        "_OutlineWidth" => OutlineWidth = value,
        _ => throw Unknown(property),
    };

    /// <summary>Sets "_MainTex" or "_ShadowTex", which both name the one texture.</summary>
    public void SetTexture(string property, Texture? value) =>
        (Texture, Picture) = property is "_MainTex" or "_ShadowTex" ? (value, (Picture?)null) : throw Unknown(property);

    public override string ToString() => Name;

    ArgumentException Unknown(string property) => new($"The material {Name} has no such property: {property}.");
}
