using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// Something that cameras draw while it runs. What is see-through is drawn after what is opaque: by sorting layer,
/// then by sorting order, then from far to near.
/// </summary>
public abstract class Renderer : Component
{
    public const string BackLayer = "Back";
    public const string DefaultLayer = "Default";
    public const string FrontLayer = "Front";

    /// <summary>Any name but <see cref="BackLayer"/> and <see cref="FrontLayer"/> sorts between those two.</summary>
    public string SortingLayer { get; set; } = DefaultLayer;

    public int SortingOrder { get; set; }

    /// <summary>Keeps a see-through thing from being hidden by the opaque things in front of it.</summary>
    public bool IsAlwaysOnTop { get; set; }

    internal int LayerRank => SortingLayer switch { BackLayer => -1, FrontLayer => 1, _ => 0 };

    /// <summary>Adds its shapes to a camera's picture. Called only when that picture is really drawn.</summary>
    protected internal abstract void Draw(CameraView view);

    protected override void OnEnabled() => Running<Renderer>.All.Add(this);

    protected override void OnDisabled() => Running<Renderer>.All.Remove(this);
}
