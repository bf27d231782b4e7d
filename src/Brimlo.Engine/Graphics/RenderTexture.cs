namespace Brimlo.Engine.Graphics;

/// <summary>
/// A texture that a <see cref="Camera"/> draws into. It is clear until then, and always without a display.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
