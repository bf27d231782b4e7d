/*
 * Copies a sprite's sorting layer and order onto another renderer of the same node when the
 * component first runs. The chosen rendererType decides which component type CopyOrderTo requires
 * from the node, and later changes to the sprite's order are not followed.
 */
using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Things;

/// <summary>Gives a renderer on its node the draw order of a sprite, once.</summary>
public sealed class OrderForRenderer : Component
{
    public required SpriteRenderer spriteRenderOrder { get; init; }
    public EnumRendererType rendererType { get; init; }

    protected override void OnFirstRun()
    {
        switch (rendererType)
        {
            case EnumRendererType.MeshRenderer: CopyOrderTo<MeshRenderer>(); break;
            case EnumRendererType.ParticleRenderer: CopyOrderTo<ParticleEmitter>(); break;
            case EnumRendererType.TrailRenderer: CopyOrderTo<LineRenderer>(); break;
            // None, which is also the value of an unset rendererType, ends here: nothing is
            // copied.
            default: Log.Error($"[OrderForRenderer] rendererType: {rendererType} not supported"); break;
        }
    }

    void CopyOrderTo<T>() where T : Renderer
    {
        T renderer = Node.Require<T>();
        renderer.SortingLayer = spriteRenderOrder.SortingLayer;
        renderer.SortingOrder = spriteRenderOrder.SortingOrder;
    }
}
