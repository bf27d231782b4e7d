using System.Numerics;
using Brimlo.Engine.Graphics;
using Brimlo.Engine.Maths;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.UI;

/// <summary>Fades and disables the node and everything below it.</summary>
public sealed class Group : Widget
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls inside answer the player.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything inside. Alpha has no bearing on this.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>Shows the group and lets it take input, or neither.</summary>
    public void SetShown(bool shown) => (Alpha, Interactable, BlocksHits) = (shown ? 1 : 0, shown, shown);
}

/// <summary>Clips drawing and hits, on the node and below it, to its upright rectangle on the screen.</summary>
public sealed class Mask : Widget;

/// <summary>Shifts the colours of the node's graphics; each amount runs from -1 to 1 and is added.</summary>
public sealed class HsvTint : Widget
{
    public float Hue { get; set; }
    public float Saturation { get; set; }
    public float Value { get; set; }
    public bool TintsChildren { get; set; }

    internal Vector3 Shift => new(Hue, Saturation, Value);
}

/// <summary>What the groups, masks and tints above a node hand down to it.</summary>
readonly record struct Inherited(float Alpha, Rect Clip, Vector3 HsvShift, bool BlocksHits, bool Interactable)
{
    const float FaintestAlpha = 0.004f;

    public bool IsVisible => Alpha > FaintestAlpha && !Clip.IsEmpty;

    /// <summary>What holds on a node, its own components included.</summary>
    public static Inherited On(Node? node) =>
        node is null ? new(1, GameScreen.Rect, default, true, true) : On(node.Parent).Through(node);

    public Inherited Through(Node node)
    {
        var result = this;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled) continue;
            result = components[i] switch
            {
                Group group => result with
                {
                    Alpha = result.Alpha * MathX.Clamp01(group.Alpha),
                    BlocksHits = result.BlocksHits && group.BlocksHits,
                    Interactable = result.Interactable && group.Interactable,
                },
                Mask mask => result with { Clip = result.Clip.Intersect(mask.Element.ScreenRect) },
                HsvTint { TintsChildren: true } tint => result with { HsvShift = result.HsvShift + tint.Shift },
                _ => result,
            };
        }
        return result;
    }
}
