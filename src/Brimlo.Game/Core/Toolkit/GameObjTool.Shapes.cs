using Brimlo.Engine.Graphics;
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Registry;

namespace Brimlo.Game.Core.Toolkit;

public static partial class GameObjTool
{
    public static string ColliderFullName(Collider collider) =>
        $"{ParentFullName(collider.Node)} [{collider.GetType().Name}]";

    public static string CharacterControllerFullInfos(WalkerState? charCtrl) => charCtrl is not { } walker
        ? "[NoCharCtrl]"
        : $"[CharCtrl] center: {walker.Center} colFlags: {walker.Touches} detectCollision: {walker.DetectsCollisions} "
            + $"height: {walker.Height} isGrounded: {walker.IsGrounded} radius: {walker.Radius} "
            + $"slopeLimit: {walker.SlopeLimit} stepOffset: {walker.StepOffset} velocity: {walker.Velocity}]";

    /// <summary>
    /// The vertex of the node's mesh that is nearest to a point, both in world space; zero without a mesh.
    /// </summary>
    public static Vector3 NearestVertexTo(Node obj, Vector3 point)
    {
        if (obj.Get<MeshRenderer>()?.Mesh is not { } mesh) return Vector3.Zero;

        Vector3 local = obj.ToLocal(point);
        (Vector3 Position, float Distance) nearest = (Vector3.Zero, float.PositiveInfinity);
        foreach (MeshVertex vertex in mesh.Vertices)
        {
            float distance = Vector3.DistanceSquared(vertex.Position, local);
            if (distance < nearest.Distance) nearest = (vertex.Position, distance);
        }

        return obj.ToWorld(nearest.Position);
    }

    /// <summary>
    /// The mean position of a subtree's nodes, or of their vertices, which are moved but not turned or scaled.
    /// </summary>
    public static Vector3 GravityCenter(Node obj, bool useMesh)
    {
        Vector3[] points = [.. GetAllChildren(obj).SelectMany(node => useMesh ? VerticesOf(node) : [node.Position])];
        return points.Aggregate(Vector3.Zero, Vector3.Add) / points.Length;
    }

    /// <summary>
    /// Moves a node under a canvas's node where it stands or, without one, under the root of the effects.
    /// </summary>
    public static void AnchorRectTrsfmToCanvas(Node objToAnchor, Node? tsfmChildOfCanvas) => objToAnchor.SetParent(
        tsfmChildOfCanvas ?? CoreData.Instance.rootSpecialEffects, keepWorldPose: tsfmChildOfCanvas is not null);

    static IEnumerable<Vector3> VerticesOf(Node node) =>
        node.Get<MeshRenderer>()?.Mesh?.Vertices.ToArray().Select(vertex => vertex.Position + node.Position) ?? [];
}
