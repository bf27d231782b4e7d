using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;

namespace Brimlo.Game.Meta.Widgets;

/// <summary>Lets touches through its element while that is switched off.</summary>
public sealed class IgnoreUiRaycastWhenInactive : Component, IHitFilter
{
    public bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) => Node.IsActiveInTree;

    bool IHitFilter.AcceptsHit(Vector2 point) => IsRaycastLocationValid(point, null);
}
