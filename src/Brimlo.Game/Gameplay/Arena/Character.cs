using Brimlo.Game.Core.Things;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>Stands for the player where the framework asks for a character's position.</summary>
public sealed class Character : BaseThing
{
    public GameManager? _gameCustom { get; private set; }

    public void Init(GameManager gameCustom)
    {
        _gameCustom = gameCustom;
        Init();
    }

    public override void Reset()
    {
        base.Reset();
        Log.Info("Stop coroutines");
        StopAllRoutines();
    }

    public void SetOnSpawn() { }
}
