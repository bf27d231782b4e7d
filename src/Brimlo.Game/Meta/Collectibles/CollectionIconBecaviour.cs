using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;

namespace Brimlo.Game.Meta.Collectibles;

/// <summary>The icon that a collection names in the catalogue: a model, shown in place of one of its items.</summary>
public sealed class CollectionIconBecaviour : Component
{
    public static CollectionIconBecaviour Create(string model)
    {
        var node = new Node(model);
        node.Add(new MeshRenderer(ModelLibrary.Current.Get(model).Mesh));
        return node.Add(new CollectionIconBecaviour());
    }
}
