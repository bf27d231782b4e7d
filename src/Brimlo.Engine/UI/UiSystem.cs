using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>
/// A stage's canvases, their pending layout and their input. It comes into being with the first canvas.
/// </summary>
sealed class UiSystem : Component
{
    const int MostLayoutPasses = 4;
    static readonly RunStatic<UiSystem> instance = new();

    readonly List<Canvas> canvases = [];
    readonly PointerRouter router = new();
    bool layoutIsStale;
    int serial;

    public static UiSystem? Current => instance.Value;

    public TextField? Focused { get; set; }

    public static UiSystem Ensure()
    {
        if (Current is { } system) return system;
        var node = new Node("UI");
        node.KeepAcrossScenes();
        return instance.Value = node.Add(new UiSystem());
    }

    /// <summary>Notes a change that rows, columns, grids or fitted texts may have to follow.</summary>
    public static void Invalidate() => Current?.layoutIsStale = true;

    public int NextSerial() => ++serial;

    public void Register(Canvas canvas)
    {
        canvases.Add(canvas);
        layoutIsStale = true;
    }

    public void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>The running canvases, laid out, from back to front.</summary>
    public List<Canvas> Settled()
    {
        canvases.Sort(static (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));
        LayOut();
        return canvases;
    }

    protected override void OnFrame() => router.Route(Focused);

    protected override void OnLateFrame() => LayOut();

    void LayOut()
    {
        // A size settled in one pass can change what a sibling or parent needs, hence the repeats.
        for (int pass = 0; layoutIsStale && pass < MostLayoutPasses; pass++)
        {
            layoutIsStale = false;
            for (int i = 0; i < canvases.Count; i++)
            {
                if (canvases[i].Node.Parent?.GetAbove<Canvas>() is null) Layout.Apply(canvases[i].Node);
            }
        }
    }
}
