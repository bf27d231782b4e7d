using Brimlo.Game.DevTools.Grids;

namespace Brimlo.Game.DevTools.Tweakables;

/// <summary>One tweakable of each kind, and two that get no row: a property, and a node, which logs an error.</summary>
public sealed class TweakableSample : Component
{
    [Tweakable(3)] public int pouet = 12;
    [Tweakable] public int integer { get; set; }
    [Tweakable] public string? lala;
    [Tweakable] public Node? target;
    [Tweakable] public bool isTrue;
    [Tweakable] public bool isFalse;
    [Tweakable(0.2f)] public static float range = 0.1f;
    [Tweakable] public EnumDirection dir = EnumDirection.East;
    [Tweakable] public EnumDirection dir2 = EnumDirection.NorthEast;

    TweakableManager? _manager;

    protected override void OnFirstRun()
    {
        (integer, isTrue, lala) = (42, true, "la la lalala ");
        _manager = TweakableManager.inst;
        _manager.AddBehaviour(this);
    }

    protected override void OnDestroyed() => _manager?.RemoveBehaviour(this);
}
