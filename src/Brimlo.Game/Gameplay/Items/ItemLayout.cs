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

    /// <summary>
    /// How much larger an item is in play than its model, which the previews and the collection show. At the model's
    /// size a full pile of 288 items showed about 120 of them half or more, at some 4,000 pixels each in a picture
    /// 810 wide, and the smaller ones were the ones a glance missed; at this size about 65 show, at some 7,500 pixels.
    /// </summary>
    public const float PileScale = 1.3f;

    // A throw is measured over four frames, so at 15 the item would leave exactly as fast as the finger moved.
    const float ThrowMultiplier = 13;
    const float GrowSeconds = 0.15f;
    const float Friction = 0.45f;

    static readonly Curve Growth = Curve.Through((0, 1), (0.7f, 1.34f), (1, 1.3f));
    static readonly ConditionalWeakTable<Model, Model> InPlay = [];
    static readonly ConditionalWeakTable<Model, CollisionShape> Hulls = [];

    public static ItemBehavior Build(Model model, Node parent, Vector3 position, Material material)
    {
        model = InPlayOf(model);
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

    /// <summary>The model at its size in play, made once for each model.</summary>
    public static Model InPlayOf(Model model) => InPlay.GetValue(model, static each => each.Scaled(PileScale));

    static CollisionShape HullOf(Model model) => CollisionShape.Hull(model.Hull, model.CentreOfMass);
}
