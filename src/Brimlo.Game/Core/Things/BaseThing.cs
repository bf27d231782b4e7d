using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Culling;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Pooling;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Things;

/// <summary>
/// A scene object that the framework manages: initialised once, reset at each new use, updated by its owner, and
/// optionally pooled and culled.
/// </summary>
public class BaseThing : Component, IDebugDrawable
{
    Vector3 position;
    float sizeSqrt;

    /// <summary>The cached world position. Setting it moves the node and the bounding sphere.</summary>
    public Vector3 Position
    {
        get => position;
        set
        {
            Node.Position = position = value;
            if (!hasCullingBoundingSphere) return;
            FitBoundingSphere();
            if (idxBoundingSphere != CullingManager.NoSlot) CullingGroup?.UpdateThingInGroup(this);
        }
    }

    public Vector3 PosInit { get; set; }
    public Vector3 PosLocalInit { get; set; }
    public float Size { get; set; } = 0.4f;
    public bool hasCullingBoundingSphere { get; set; }
    public int idxBoundingSphere { get; set; } = CullingManager.NoSlot;
    public BoundingSphere boundingSphere { get; private set; }
    public Pool? Pool { get; set; }

    /// <summary>
    /// The thing's own record, kept by <see cref="SetActive"/>. It starts false even on an active node.
    /// </summary>
    public bool IsActive { get; set; }

    public virtual bool IsVisible => Node.IsActiveInTree;

    public virtual string InfoEditor
    {
        get
        {
            string pool = Pool is null ? "None" : $"{Pool.Name} at {Tools.GetPath(Pool.Node)}";
            bool adrift = hasCullingBoundingSphere && boundingSphere.Center != position;
            return $"Is Active: {IsActive}\nIs Visible: {IsVisible}\nPool: {pool}\n"
                + (adrift ? "ERROR Bounding Sphere position does not match\n" : "");
        }
    }

    CullingManager? CullingGroup => Pool is null ? CoreGameManager.Instance.CullingManager : Pool.CullingGroup;

    /// <summary>Builds a thing on a new root node and initialises it.</summary>
    public static T CreateAndInit<T>(Func<Node, T> template) where T : BaseThing
    {
        T thing = template(new Node(typeof(T).Name));
        thing.Init();
        return thing;
    }

    public virtual void Init()
    {
        sizeSqrt = MathF.Sqrt(Size);
        PosInit = position;
        PosLocalInit = Node.LocalPosition;
        if (!hasCullingBoundingSphere) return;

        FitBoundingSphere();
        // A pooled thing gets a slot from its pool each time it is handed out.
        if (Pool is null) idxBoundingSphere = CoreGameManager.Instance.CullingManager.AddThingToCullingGroup(this);
    }

    public virtual void Reset()
    {
        position = Node.Position;
        if (!hasCullingBoundingSphere) return;

        FitBoundingSphere();
        Hide(true);
    }

    /// <returns>Whether the thing did its update.</returns>
    public virtual bool DoUpdate() => true;

    /// <inheritdoc cref="DoUpdate"/>
    public virtual bool DoFixedUpdate() => true;

    /// <summary>
    /// Switches the thing. Unless its pool does so, the pool is told, and takes back a thing switched off.
    /// </summary>
    public virtual void SetActive(bool isActive, bool isFromPool = false)
    {
        if (isActive == IsActive) return;

        Node.SetActive(isActive);
        IsActive = isActive;
        if (!isFromPool) Pool?.OnChangeActive(this, isActive);
    }

    public virtual bool Show()
    {
        Node.SetActive(true);
        return true;
    }

    public virtual bool Hide(bool isNeedRememberAlreadyHidden)
    {
        Node.SetActive(false);
        return true;
    }

    public bool IsInRange(BaseThing otherThing, float marginFactor) =>
        Vector3.DistanceSquared(position, otherThing.position) <= Reach(marginFactor) + otherThing.Reach(0);

    public bool IsInRange(Vector3 point, float marginFactor) =>
        Vector3.DistanceSquared(position, point) <= Reach(marginFactor);

    public override string ToString() =>
        $"{Node.Name} Pos: {position} Size: {Size} IsVisible: {IsVisible} IsActive: {IsActive} "
        + $"Pooled: {Pool?.ToString() ?? "no"} Tsfm: {Tools.GetPath(Node)}";

    float Reach(float marginFactor) => (marginFactor + 1) * sizeSqrt * Node.LocalScale.X;

    public virtual void DoGizmo(bool isSelected_)
    {
        if (!isSelected_ || !hasCullingBoundingSphere) return;
        var red = new Color(1, 0, 0);
        DebugLines.Add(position, boundingSphere.Center, red);
        DebugLines.AddSphere(boundingSphere.Center, boundingSphere.Radius, red);
    }

    void FitBoundingSphere() => boundingSphere = new BoundingSphere(position, Node.Scale.X * Size);
}
