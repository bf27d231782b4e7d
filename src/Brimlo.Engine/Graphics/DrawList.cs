using System.Runtime.InteropServices;
using Brimlo.Engine.UI;

namespace Brimlo.Engine.Graphics;

/// <summary>A whole frame: the cameras' pictures, then the UI over them. Only a display collects one.</summary>
public sealed class DrawList
{
    readonly List<CameraView> views = [];
    readonly List<Camera> cameras = [];

    /// <summary>In the order to draw them in: those into textures first, since the others may show those.</summary>
    public ReadOnlySpan<CameraView> Views => CollectionsMarshal.AsSpan(views)[..cameras.Count];

    public QuadList Overlay { get; } = new();

    /// <summary>Fills the list anew from the current stage.</summary>
    /// <param name="pixelsPerUnit">How many real pixels one unit of the game's screen covers.</param>
    public void Collect(float pixelsPerUnit)
    {
        cameras.Clear();
        cameras.AddRange(Running<Camera>.All);
        cameras.Sort(static (a, b) => (a.Target is null, a.Order).CompareTo((b.Target is null, b.Order)));
        for (int i = 0; i < cameras.Count; i++)
        {
            if (i == views.Count) views.Add(new CameraView());
            views[i].Collect(cameras[i], cameras[i].Target is null ? pixelsPerUnit : 1);
        }

        Overlay.Clear();
        Canvases.Draw(Overlay, pixelsPerUnit);
    }
}
