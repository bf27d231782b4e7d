using System.Numerics;

namespace Brimlo.Desktop.Rendering;

static class Clip
{
    /// <summary>
    /// Takes the engine's clip space to OpenGL's: depth from -1, and upside down. Everything is drawn top row first,
    /// as textures and image files hold it, and only the copy into the window turns it over.
    /// </summary>
    public static readonly Matrix4x4 ToGl = Matrix4x4.CreateScale(1, -1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
}
