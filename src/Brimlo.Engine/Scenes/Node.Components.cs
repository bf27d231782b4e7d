namespace Brimlo.Engine.Scenes;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and returns it. On an active node it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.OnPlaced(keptWorldPose: false);
        component.Refresh();
        return component;
    }

    /// <summary>Makes a child that holds one component, and returns the component.</summary>
    public T AddChild<T>(string name, T component) where T : Component => AddChild(name).Add(component);

    /// <summary>The node's first component of a class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it, or null.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or below it, in tree order, or null.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !IsActiveInTree) return null;
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++) found = children[i].GetBelow<T>(includeInactive);
        return found;
    }

    /// <summary>All such components on this node and below it, in tree order.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !IsActiveInTree) return;
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }
        foreach (var child in children) child.Collect(found, includeInactive);
    }
}
