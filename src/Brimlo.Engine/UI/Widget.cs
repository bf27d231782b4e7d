using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>A component that lives on an <see cref="UI.Element"/>.</summary>
public abstract class Widget : Component
{
    /// <summary>The node's rectangle, added at first use if the node has none.</summary>
    public Element Element => field ??= Element.Of(this);

    /// <summary>Makes a new node with an element and a component. Until it is given a parent it is a root.</summary>
    public static T Create<T>(string name, T component) where T : Component
    {
        var node = new Node(name);
        if (component is not UI.Element) node.Add(new Element());
        return node.Add(component);
    }
}
