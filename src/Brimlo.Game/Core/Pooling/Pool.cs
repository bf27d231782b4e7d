using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Culling;
using Brimlo.Game.Core.Things;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Pooling;

/// <summary>
/// A fixed set of things, made once and then handed out and taken back. Each of them is either active or inactive at
/// every moment, never both and never neither.
/// </summary>
public sealed class Pool : Component, IRandomizable
{
    readonly HashSet<BaseThing> active = [];
    readonly List<BaseThing> inactive = [];

    // Things switch themselves off in their update, so the walk goes over a copy of the active set.
    readonly List<BaseThing> walked = [];

    string name = "";
    bool isInit;

    public required string Name { get; init; }
    public required int NbElementsMax { get; init; }

    /// <summary>
    /// The templates. Each builds a thing on the node it is given; one is picked at random for each thing.
    /// </summary>
    public required IReadOnlyList<Func<Node, BaseThing>> allPrefabs { get; init; }

    public float chanceSpawn { get; set; }
    public bool isUpdateAllActive { get; set; }

    /// <summary>Whether each new game puts every thing back.</summary>
    public bool isAutoResetAll { get; set; } = true;

    public bool isUpdateCullingEachFrame { get; set; }
    public float RandomChance => chanceSpawn;
    public bool HasInactiveElement => inactive.Count > 0;
    public bool HasCullingManager => CullingGroup is not null;

    /// <summary>Hands out the thing that has waited longest, switched on; none when all are in use.</summary>
    public BaseThing? NextInactiveElement
    {
        get
        {
            if (!HasInactiveElement)
            {
                if (!IsRelease) Log.Error($"[Pool] NextInactiveElement but all are active already me: {this}");
                return null;
            }

            BaseThing thing = inactive[0];
            inactive.RemoveAt(0);
            active.Add(thing);
            thing.SetActive(true, isFromPool: true);
            if (CullingGroup is not null && thing.hasCullingBoundingSphere)
                thing.idxBoundingSphere = CullingGroup.AddThingToCullingGroup(thing);
            return thing;
        }
    }

    public string InfoEditor => isInit
        ? $"#Active: {active.Count} / {NbElementsMax}\nAll Active Objects: {Tools.GetFullInfo(active)}"
        : $"#Active: pool not init / {NbElementsMax}\nAll Active Objects: pool not init";

    internal CullingManager? CullingGroup { get; private set; }

    static bool IsRelease => CoreGameManager.Instance.GameOptions.isRelease;

    /// <summary>Makes and fills a pool of one template under a node.</summary>
    public static Pool Create(string name, int nbElemMax, Func<Node, BaseThing> thingPrefab, bool isUpdate, Node tsfm)
    {
        Pool pool = tsfm.AddChild(name, new Pool
        {
            Name = name,
            NbElementsMax = nbElemMax,
            allPrefabs = [thingPrefab],
            isUpdateAllActive = isUpdate,
        });
        pool.Init();
        if (pool.inactive is [IRandomizable weighted, ..]) pool.chanceSpawn = weighted.RandomChance;
        return pool;
    }

    public void Init() => Init(NbElementsMax, Name, Vector3.Zero, Vector3.One, Quaternion.Identity);

    /// <summary>Makes the things. Only the first call counts.</summary>
    public void Init(
        int maxElements, string name, Vector3 posLocalInit, Vector3 scaleLocalInit, Quaternion rotLocalInit)
    {
        if (isInit) return;

        this.name = name;
        Node.Name = "Pool_" + name;
        active.EnsureCapacity(maxElements);
        walked.EnsureCapacity(maxElements);
        for (int i = 0; i < maxElements; i++)
        {
            Node node = Node.AddChild($"{name}_{i}", active: false);
            BaseThing thing = Tools.RandomItem(allPrefabs)(node);
            (node.LocalPosition, node.LocalScale, node.LocalRotation) = (posLocalInit, scaleLocalInit, rotLocalInit);
            thing.Pool = this;
            thing.Init();
            inactive.Add(thing);
        }

        if (inactive.Exists(thing => thing.hasCullingBoundingSphere))
        {
            CullingGroup = Node.Add(new CullingManager());
            CullingGroup.Init(CoreGameManager.Instance, maxElements);
        }

        isInit = true;
    }

    /// <summary>Told by a thing of this pool that other code has switched it.</summary>
    public void OnChangeActive(BaseThing objChangedStatus, bool isActive)
    {
        BaseThing thing = objChangedStatus;
        if (isActive)
        {
            if (!active.Add(thing) && !IsRelease)
                Log.Error($"[Pool] OnChangeActive to TRUE for {thing} but found object already in list! me: {this}");
            if (!inactive.Remove(thing))
                Log.Error($"[Pool] OnChangeActive couldnt find object in inactive list: {thing} me: {this}");
        }
        else if (active.Remove(thing)) inactive.Add(thing);
        else Log.Error($"[Pool] OnChangeActive obj is already in removeFromActive list: {thing} me: {this}");
    }

    public void ResetAllToInactive()
    {
        int firstPutBack = inactive.Count;
        inactive.AddRange(active);
        active.Clear();
        for (int i = firstPutBack; i < inactive.Count; i++) inactive[i].SetActive(false, isFromPool: true);
        CullingGroup?.Reset();
    }

    public void DoUpdate()
    {
        if (isUpdateAllActive && active.Count > 0)
        {
            walked.Clear();
            walked.AddRange(active);
            foreach (BaseThing thing in walked)
            {
                if (thing.IsActive) thing.DoUpdate();
            }
        }

        if (isUpdateCullingEachFrame) CullingGroup?.UpdateCullingGroup();
    }

    /// <summary>Lets go of the things, which stay in the scene. The pool is not used afterwards.</summary>
    public void Dispose()
    {
        active.Clear();
        inactive.Clear();
        walked.Clear();
        CullingGroup?.Remove();
        CullingGroup = null;
    }

    public override string ToString() =>
        $"[Pool] {name} #active/#max: {active.Count} / {active.Count + inactive.Count} at: {Tools.GetPath(Node)}";

    protected override void OnCreated()
    {
        if (CoreGameManager.InstanceOrNull is { } game) game.CoreData.RegisterPool(this);
        else Log.Error($"[Pool] {Name}: pools must be created after the core game manager");
    }
}
