namespace Brimlo.Game.Core.Things;

/// <summary>The kind of renderer that takes over a sprite's draw order.</summary>
public enum EnumRendererType
{
    None,
    MeshRenderer,
    ParticleRenderer,
    TrailRenderer,
}
