using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Pooling;

namespace Brimlo.Game.Core.Effects;

/// <summary>An effect of the registry: its template and the pool of its copies.</summary>
public sealed class SpecialEffectInfos
{
    public TypeOfVFX TypeVFX { get; init; } = new();
    public int nbPooled { get; init; } = 1;

    /// <summary>Builds one copy on the node it is given.</summary>
    public Func<Node, SpecialEffect>? effect { get; init; }

    public Pool? pool { get; private set; }

    public string Name =>
        TypeVFX.valStandard != EffectType.None ? $"Core_{TypeVFX.valStandard}" : $"Custom_{TypeVFX.valCustom}";

    /// <summary>The standard records, then the game's own.</summary>
    public static IEnumerable<SpecialEffectInfos> GetAllSpecialEffects()
    {
        CoreGameManager game = CoreGameManager.Instance;
        return game.CoreData.allSFXInfos.Concat(game.AllDataSpecific.allVFXInfos);
    }

    public void Init(CoreGameManager game)
    {
        if (nbPooled > 0 && effect is not null)
            pool = Pool.Create(Name, nbPooled, effect, isUpdate: true, game.EffectManager.objAllFXPools);
    }

    public override string ToString() => $"[iVFX] {Name}(x{nbPooled})";
}
