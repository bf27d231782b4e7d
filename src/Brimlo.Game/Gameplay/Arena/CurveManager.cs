using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Gameplay.Arena;

/// <summary>The origin of the game's own splines. The shared animation curves are the core's.</summary>
public sealed class CurveManager : Component
{
    static readonly SceneStatic<CurveManager> instance = new();

    public static CurveManager? Instance => instance.Value;

    public GameManager? _gameCustom { get; private set; }

    public void Init(GameManager gameCustom)
    {
        instance.Value = this;
        _gameCustom = gameCustom;
        if (Node.Position == Vector3.Zero) return;
        Log.Error("[CurveManager] ERROR position not at Zero, Generated Splines will have an offset!!");
    }
}
