/*
 * Carries the data of one triangle corner; as a struct it is copied when passed by value, so
 * changes to a copy leave the caller's alone.
 */
namespace Brimlo.Game.DevTools.Meshes;

public struct VertexInfo(Vector3 position, Vector3 normal, Vector3 tangent, Color color, Vector2 uv)
{
    public Vector3 position = position;
    public Vector3 normal = normal;
    public Vector3 tangent = tangent;
    public Color color = color;
    public Vector2 uv = uv;

    public readonly VertexInfo Clone() => this;

    public override readonly string ToString() =>
        $"[vert] at: ({position.X}, {position.Y}, {position.Z}) n: {normal} t: {tangent} c: {color} uv: {uv}";
}
