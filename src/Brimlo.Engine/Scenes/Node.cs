namespace Brimlo.Engine.Scenes;

/// <summary>A named object in the scene tree, with a place in space and the components that give it behaviour.</summary>
public sealed partial class Node : IPerishable
{
    readonly List<Node> children = [];
    Scene scene;

    /// <summary>Makes a node under <paramref name="parent"/>, or a root of the scene opened last.</summary>
    public Node(string name, Node? parent = null, bool active = true)
    {
        Name = name;
        Stage = parent?.Stage ?? Stage.Current;
        Parent = parent;
        scene = Stage.Scenes.Receiving;
        Siblings.Add(this);
        IsActive = active;
        IsActiveInTree = active && (parent?.IsActiveInTree ?? true);
    }

    public Stage Stage { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The layer, 0 to 31, by which physics and cameras select nodes.</summary>
    public int Layer { get; set; }

    /// <summary>Marks scenery that never moves, for code that wants to know. The engine treats all nodes alike.</summary>
    public bool IsStatic { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children in order. Index it on the frame's path: <c>foreach</c> allocates.</summary>
    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The node's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Whether this node and all above it are active.</summary>
    public bool IsActiveInTree { get; private set; }

    public bool IsGone { get; private set; }

    /// <summary>Whether destruction has been asked for, or has happened.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The place among its siblings; setting it moves the node there, or as near as there are places.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            foreach (var component in components) component.OnPlaced(keptWorldPose: true);
        }
    }

    List<Node> Siblings => Parent?.children ?? scene.RootList;

    /// <summary>
    /// Holds back the callbacks of components added until the scope ends, so that a subtree is whole before any of it
    /// runs. A scene is always built this way.
    /// </summary>
    public static AssemblyScope Assembling() => new(Stage.Current.Lifecycle);

    public Node AddChild(string name, bool active = true) => new(name, this, active);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Switches the node and what lies below it. Switching off stops their routines.</summary>
    public void SetActive(bool active)
    {
        if (IsActive == active || IsGone) return;
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of another's children, or to the root.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Name} cannot be put below itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        scene = Root.scene;
        Parent = parent;
        Siblings.Add(this);
        MarkMoved();
        if (keepWorldPose) SetWorldPose(position, rotation, scale);
        foreach (var component in components) component.OnPlaced(keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Makes this a root that survives the loading of other scenes.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        Siblings.Remove(this);
        scene = Stage.Scenes.Persistent;
        Siblings.Add(this);
    }

    /// <summary>Destroys the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed) return;
        IsDoomed = true;
        Stage.Lifecycle.Doom(this);
    }

    /// <summary>Destroys the node after that much scaled time.</summary>
    public void Destroy(float delay) => Stage.DelayedCalls.Add(this, delay, Destroy);

    /// <summary>Destroys every child at the end of the frame.</summary>
    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Name;

    internal void DestroyNow()
    {
        if (IsGone) return;
        SetActive(false);
        Perish();
        Siblings.Remove(this);
    }

    void Perish()
    {
        foreach (var component in components.ToArray()) component.Perish();
        foreach (var child in children.ToArray()) child.Perish();
        IsDoomed = IsGone = true;
    }

    void RefreshActivity()
    {
        // The whole subtree is marked first, so that a callback sees its children in their new state.
        if (MarkActivity()) RefreshComponents();
    }

    bool MarkActivity()
    {
        bool active = IsActive && (Parent?.IsActiveInTree ?? true);
        if (active == IsActiveInTree) return false;
        IsActiveInTree = active;
        foreach (var child in children) child.MarkActivity();
        return true;
    }

    void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++) components[i].Refresh();
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive) children[i].RefreshComponents();
        }
    }
}
