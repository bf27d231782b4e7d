using Brimlo.Engine.Graphics;
using Brimlo.Engine.Modelling;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Diagnostics;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Registry;

namespace Brimlo.Game.DevTools.Samples.Viewer;

/// <summary>
/// Lays out every catalogue item's model in a grid, or those of one collection or one theme, to look at them side by
/// side. <see cref="view"/> and <see cref="destroy"/> are requests that the next frame serves.
/// </summary>
public sealed partial class ItemTemplateViewer : Component, IDebugDrawable
{
    const string ParentName = "parent";
    static readonly Color GridColor = Color.White;

    Node? parent;

    public bool view { get; set; }
    public int rows { get; set; } = 16;
    public float spacing { get; set; } = 2;
    public bool onlyOneCollection { get; set; }
    public TypeOfCollection selectCollection { get; set; } = new();
    public bool onlyOneTheme { get; set; }
    public TypeOfTheme selectTheme { get; set; } = new();
    public bool displayGrid { get; set; } = true;
    public bool destroy { get; set; }
    public string HowToUse { get; set; } = Help;

    /// <summary>Whose catalogue is shown.</summary>
    public required CoreData cdg { get; init; }

    /// <summary>The items shown by the last view, in grid order.</summary>
    public IReadOnlyList<Node> Spawned => parent is { IsGone: false } ? parent.Children : [];

    int Rows => Math.Max(1, rows);

    protected override void OnFrame()
    {
        if (view) View();
        else if (destroy)
        {
            DestroyParent();
            destroy = false;
        }
    }

    void View()
    {
        DestroyParent();
        parent = Node.AddChild(ParentName);
        foreach (var item in cdg.infosItems)
        {
            Log.Info(item.name);
            if (onlyOneCollection && onlyOneTheme)
            {
                DestroyParent();
                view = false;
                return;
            }
            if (onlyOneCollection)
            {
                if (!selectCollection.IsNone && item.Collection == selectCollection.valStandard) SpawnItem(item, parent);
            }
            else if (onlyOneTheme)
            {
                foreach (var collection in cdg.infosCollections.Where(collection => collection.Theme == selectTheme.valStandard && !selectTheme.IsNone))
                {
                    if (item.Collection == collection.Type) SpawnItem(item, parent);
                }
            }
            else SpawnItem(item, parent);
        }
        foreach (var (k, child) in parent.Children.Index())
            child.LocalPosition = new Vector3(spacing * (k % Rows), 0, spacing * MathF.Floor((float)k / Rows));
        view = false;
    }

    /// <summary>The model of the item's display name, or else of its id, which is how the game finds it.</summary>
    void SpawnItem(InfoItem item, Node par)
    {
        var models = ModelLibrary.Current;
        if ((models.Find(item.name) ?? models.Find(item.GetID())) is not { } model)
        {
            Log.Warning(item.name + " NOT FOUND !");
            return;
        }
        var instance = par.AddChild(model.Id);
        if (model.Mesh.TriangleCount == 0)
        {
            Log.Warning(item.name + " HAS NO CHILDREN, and may not be configured properly !");
            return;
        }
        instance.AddChild("Shape", new MeshRenderer(model.Mesh, new Material { Gloss = 0.3f }));
    }

    // The grid goes at once, not at the end of the frame, so that a new view never shows beside the old one.
    void DestroyParent()
    {
        if (parent is not { IsGone: false }) return;
        parent.SetActive(false);
        parent.Destroy();
        parent = null;
    }

    public void DoGizmo(bool isSelected_)
    {
        if (!displayGrid) return;
        for (int i = 0; i <= Rows; i++)
        {
            float a = (i - 0.5f) * spacing;
            DebugLines.Add(new Vector3(-0.5f * spacing, 0, a), new Vector3((Rows - 0.5f) * spacing, 0, a), GridColor);
            DebugLines.Add(new Vector3(a, 0, -0.5f * spacing), new Vector3(a, 0, (Rows - 0.5f) * spacing), GridColor);
        }
    }
}
