using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.DevTools.Drawing;

/// <summary>Draws, on the testers' overlay, the outline of every collider of the scene: triggers in yellow.</summary>
public sealed class ColliderDrawings : Component, IDebugDrawable
{
    static readonly Color Solid = new(0.1f, 0.95f, 0.3f);
    static readonly Color Trigger = new(1, 0.85f, 0.1f);

    public void DoGizmo(bool isSelected_)
    {
        foreach (var collider in Node.Stage.Scenes.FindAll<Collider>())
        {
            var color = collider.IsTrigger ? Trigger : Solid;
            // A hull has no outline of its own to draw; its box shows where it reaches.
            if (collider.Shape.BoxSize is not null || collider.Shape.SphereRadius is not null)
                DebugTools.DrawCollider(collider, color);
            else DebugTools.DrawCube(collider.Bounds.Center, color, collider.Bounds.Size);
        }
    }
}
