/*
 * Creates a texture when CreateTexture is called, and makes it both the camera's target and the
 * picture of each listed image; until then renderTexture is null.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Widgets;

/// <summary>Has a camera draw into a portrait texture that UI images show.</summary>
public sealed class RenderTextureManager : Component
{
    const int Width = 1242;
    const int Height = 2688;

    public required Camera Camera { get; init; }
    public required IReadOnlyList<RawImage> RawImages { get; init; }
    public RenderTexture? renderTexture { get; private set; }

    public void CreateTexture()
    {
        Camera.Target = renderTexture = new RenderTexture(Width, Height) { Name = "Test render texture" };
        foreach (var image in RawImages) image.Texture = renderTexture;
    }
}
