using Brimlo.Game.Core.Diagnostics;

namespace Brimlo.Game.DevTools.Grids;

/// <summary>A cell of a <see cref="GridOfTiles"/>. A game's own tile overrides <see cref="Init"/> to add its set-up.</summary>
public class BaseTile
{
    const int DirectionSlots = (int)EnumDirection.NorthWest + 1;

    GridOfTiles? _gridOwner;

    public int idxInGrid { get; private set; }

    /// <summary>The neighbour in each direction, at that <see cref="EnumDirection"/>'s value.</summary>
    public BaseTile?[] allTilesNeighbours { get; private set; } = [];

    public Vector3 PosLocalCenter { get; private set; }
    public Vector3 PosWorldCenter { get; private set; }
    public Vector2 Size { get; private set; }

    public string InfoShort => $"{idxInGrid}_{_gridOwner?.Node.Name}";

    public virtual void Init(GridOfTiles gridOwner_, Vector3 posLocalCenter_, Vector2 size_, int idxInGrid_)
    {
        (_gridOwner, PosLocalCenter, Size, idxInGrid) = (gridOwner_, posLocalCenter_, size_, idxInGrid_);
        PosWorldCenter = gridOwner_.Node.ToWorld(posLocalCenter_);
        allTilesNeighbours = new BaseTile?[DirectionSlots];
    }

    /// <summary>Leaves the overlay in the grid's frame, for what a game's own tile draws.</summary>
    public virtual void DoGizmo(bool isSelected_) => DebugLines.Frame = _gridOwner?.Node.Matrix ?? Matrix4x4.Identity;

    public override string ToString() => "[BaseTile] " + InfoShort;
}
