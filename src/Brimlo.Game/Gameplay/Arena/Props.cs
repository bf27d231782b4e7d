using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>The play area's furniture. Its recipes are drawn as the player sees them, with y up the screen.</summary>
static class Props
{
    /// <summary>Turns a node the way the game's camera is turned.</summary>
    public static readonly Quaternion FacingUp = Rotations.Euler(90, 0, 0);

    /// <summary>Lays a prop on the ground.</summary>
    public static Node Lay(Node parent, string id)
    {
        var node = Add(parent, id);
        node.Rotation = FacingUp;
        return node;
    }

    /// <summary>Adds a prop that is turned like its parent.</summary>
    public static Node Add(Node parent, string id) =>
        parent.AddChild(id, new MeshRenderer(ModelLibrary.Current.Get(id).Mesh, new Material { Gloss = 0.3f })).Node;
}
