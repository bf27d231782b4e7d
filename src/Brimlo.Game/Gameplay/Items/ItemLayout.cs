using System.Runtime.CompilerServices;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Physics;

namespace Brimlo.Game.Gameplay.Items;

/// <summary>Makes an item of a model: a tagged node with the body, and a child with the mesh and the hull.</summary>
public static class ItemLayout
{
    /// <summary>
    /// Less than a material's own: in a heap, the highlights of neighbours run together and hide where one ends.
    /// </summary>
    public const float Gloss = 0.35f;

    // A throw is measured over four frames, so at 15 the item would leave exactly as fast as the finger moved.
    const float ThrowMultiplier = 13;
    const float GrowSeconds = 0.15f;
    const float Friction = 0.45f;

    static readonly Curve Growth = Curve.Through((0, 1), (0.7f, 1.34f), (1, 1.3f));
    static readonly ConditionalWeakTable<Model, CollisionShape> Hulls = [];

    public static ItemBehavior Build(Model model, Node parent, Vector3 position, Material material)
    {
        using var whole = Node.Assembling();
        var node = parent.AddChild(model.Id);
        (node.Tag, node.Position) = (ItemBehavior.Tag, position);
        var body = node.Add(new Body { Friction = Friction });
        node.Add(new ItemPopIn());

        var shape = node.AddChild("Shape");
        shape.Add(new MeshRenderer(model.Mesh, material));
        return node.Add(new ItemBehavior
        {
            RB = body,
            ItemCollider = shape.Add(new Collider(Hulls.GetValue(model, HullOf))),
            ThrowMultiplier = ThrowMultiplier,
            _scaleStackCurve = Growth,
            _scaleStackMax = GrowSeconds,
        });
    }

    static CollisionShape HullOf(Model model) => CollisionShape.Hull(model.Hull, model.CentreOfMass);
}
