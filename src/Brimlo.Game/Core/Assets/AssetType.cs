namespace Brimlo.Game.Core.Assets;

/// <summary>The kind of asset behind an <see cref="AssetPathLink"/>.</summary>
public enum AssetType
{
    None,
    Material,
    Texture2D,
    SceneObject,
    Audioclip,
    Script,
    Text,
    Animation,
    Mesh3D,
    Template,
    AnimationController,
    Avatar,
    Font,
    LensFlare,
    Shader,
    Sprite,
    Texture3D,
    CubeMap,
    Other,
}
