using Brimlo.Engine.Graphics;

namespace Brimlo.Game.Core.Diagnostics;

/// <summary>A component with a drawing of its own for the testers' overlay.</summary>
public interface IDebugDrawable
{
    void DoGizmo(bool isSelected_);
}

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color);

/// <summary>The testers' overlay: coloured lines over the world, each shown for the frame in which it is added.</summary>
public sealed class DebugLines : Renderer
{
    const float Width = 0.06f;
    const int CircleSegments = 24;
    static readonly SceneStatic<DebugLines> instance = new();

    readonly List<DebugLine> lines = [];
    Matrix4x4 frame = Matrix4x4.Identity;
    Color color = Color.White;
    bool isShown;
    int linesFrame;

    /// <summary>Whether the overlay is on. While it is, every <see cref="IDebugDrawable"/> counts as selected.</summary>
    public static bool IsShown
    {
        get => instance.Value?.isShown ?? false;
        set => Overlay.isShown = value;
    }

    /// <summary>The colour of lines that are given none.</summary>
    public static Color Color
    {
        get => Overlay.color;
        set => Overlay.color = value;
    }

    /// <summary>The space that a drawable's points are in; the world again for each drawable.</summary>
    public static Matrix4x4 Frame
    {
        set => Overlay.frame = value;
    }

    /// <summary>The lines of this frame.</summary>
    public static IReadOnlyList<DebugLine> Current => Overlay.Fresh();

    static DebugLines Overlay => instance.Value ??= new Node(nameof(DebugLines)).Add(new DebugLines { IsAlwaysOnTop = true });

    /// <summary>Adds a line, unless the overlay is off.</summary>
    public static void Add(Vector3 from, Vector3 to, Color color)
    {
        if (IsShown) AddAlways(Vector3.Transform(from, Overlay.frame), Vector3.Transform(to, Overlay.frame), color);
    }

    /// <summary>Adds a line in the world that is part of the picture whether the overlay is on or not.</summary>
    public static void AddAlways(Vector3 from, Vector3 to, Color color) => Overlay.Fresh().Add(new DebugLine(from, to, color));

    public static void AddSphere(Vector3 centre, float radius, Color color)
    {
        for (int i = 0; i < CircleSegments; i++)
        {
            var (a, b) = (OnCircle(i), OnCircle(i + 1));
            Add(centre + new Vector3(a.X, a.Y, 0), centre + new Vector3(b.X, b.Y, 0), color);
            Add(centre + new Vector3(a.X, 0, a.Y), centre + new Vector3(b.X, 0, b.Y), color);
            Add(centre + new Vector3(0, a.X, a.Y), centre + new Vector3(0, b.X, b.Y), color);
        }

        Vector2 OnCircle(int step) => new Vector2(float.CosPi(2f * step / CircleSegments), float.SinPi(2f * step / CircleSegments)) * radius;
    }

    protected override void OnLateFrame()
    {
        if (!isShown) return;
        foreach (var drawable in Node.Stage.Scenes.FindAll<IDebugDrawable>())
        {
            drawable.DoGizmo(isSelected_: true);
            frame = Matrix4x4.Identity;
        }
    }

    protected override void Draw(CameraView view)
    {
        foreach (var (from, to, lineColor) in Fresh())
        {
            var side = Vector3.Cross(to - from, view.Forward).Normalized() * Width / 2;
            uint packed = WorldVertex.Pack(lineColor, false);
            view.AddQuad(
                null, new(from - side, default, packed), new(from + side, default, packed),
                new(to + side, default, packed), new(to - side, default, packed));
        }
    }

    List<DebugLine> Fresh()
    {
        if (linesFrame != Time.Frame) lines.Clear();
        linesFrame = Time.Frame;
        return lines;
    }
}
