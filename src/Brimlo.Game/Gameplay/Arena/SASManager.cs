namespace Brimlo.Game.Gameplay.Arena;

/// <summary>A prop's sliding doors: each slides along its own right as they open.</summary>
public sealed class SASManager : Component
{
    public float _open { get; set; }
    public required Curve _openCurve { get; init; }
    public required Node[] _doors { get; init; }

    protected override void OnFrame()
    {
        foreach (var door in _doors) door.LocalPosition = door.Right * _openCurve.Evaluate(_open);
    }
}
