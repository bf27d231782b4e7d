using Brimlo.Game.Core.Boot;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>The director's hook for scenery that moves. The table stands still, so it has nothing to do.</summary>
public sealed class World : Component
{
    public GameManager? _gameCustom { get; private set; }
    public CoreGameManager? _gameCore { get; private set; }

    public void Init(GameManager game) => (_gameCustom, _gameCore) = (game, game.GameCore);

    public void Reset() { }

    public void DoUpdate() { }
}
