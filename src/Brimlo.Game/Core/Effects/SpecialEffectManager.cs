using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Keys;

namespace Brimlo.Game.Core.Effects;

/// <summary>
/// Takes effects from their pools and starts them. A negative time to stop or destroy stands for the effect's own; when
/// both are negative, the effect may end by itself.
/// </summary>
public sealed class SpecialEffectManager : Component
{
    const float TextScatter = 0.1f;
    const float TextLift = 0.5f;
    const float TextStopSecs = 1.3f;
    const float TextDestroySecs = 1.4f;

    static readonly SceneStatic<SpecialEffectManager> instance = new();

    public static SpecialEffectManager Instance => instance.Required;

    /// <summary>The parent of the effects' pools.</summary>
    public Node objAllFXPools => field ??= Node.AddChild("AllFXPools");

    /// <summary>The effect that was made last.</summary>
    public SpecialEffect? effect { get; private set; }

    CoreGameManager Game { get => field ?? CoreGameManager.Instance; set; }

    public void Init(CoreGameManager game)
    {
        Game = game;
        if (instance.Value is not null) Log.Info("[SpecialEffectManager] Instance Singleton not null...");
        instance.Value = this;
    }

    public SpecialEffect? MakeNewEffect(
        TypeOfVFX typeEffect, Vector3 pos, Quaternion rot,
        bool isPlaySound = true, float timeToStop = -1, float timeToDestroy = -1) =>
        typeEffect.valStandard != EffectType.None
            ? MakeNewEffect(typeEffect.valStandard, pos, rot, isPlaySound, timeToStop, timeToDestroy)
            : MakeNewEffect(typeEffect.valCustom, pos, rot, isPlaySound, timeToStop, timeToDestroy);

    public SpecialEffect? MakeNewEffect(
        EffectType typeEffect, Vector3 pos, Quaternion rot,
        bool isPlaySound = true, float timeToStop = -1, float timeToDestroy = -1) =>
        MakeNewEffect(Game.CoreData.GetSFXInfos(typeEffect), pos, rot, isPlaySound, timeToStop, timeToDestroy);

    public SpecialEffect? MakeNewEffect(
        EnumEffectVFXCustom typeEffect, Vector3 pos, Quaternion rot,
        bool isPlaySound = true, float timeToStop = -1, float timeToDestroy = -1) =>
        MakeNewEffect(Game.AllDataSpecific.GetVFXInfos(typeEffect), pos, rot, isPlaySound, timeToStop, timeToDestroy);

    /// <summary>The started effect; none, with an error logged, when it has no pool or the pool is used up.</summary>
    public SpecialEffect? MakeNewEffect(
        SpecialEffectInfos typeEffect, Vector3 pos, Quaternion rot,
        bool isPlaySound = true, float timeToStop = -1, float timeToDestroy = -1)
    {
        if (typeEffect.pool?.NextInactiveElement is not SpecialEffect made)
        {
            string why = typeEffect.pool is null ? "no pool!" : "not enough pooled objects!";
            Log.Error($"[SpecialEffectManager] MakeNewEffect iVFX: {typeEffect} {why}");
            return null;
        }

        effect = made;
        made.Init(pos, rot, isPlaySound, timeToStop, timeToDestroy);
        return made;
    }

    /// <summary>A flying text with the game's usual lift and timing.</summary>
    public EffectText3D? MakeNewEffectAndSetup(
        EffectType typeEffect, Vector3 pos, Quaternion rot, string text, Color color, bool randomizePosition)
    {
        if (randomizePosition) pos += Rng.InsideBall * TextScatter;
        return MakeNewEffectAndSetup(
            typeEffect, pos, rot, text, color, Vector3.UnitY * TextLift,
            billboard: false, follow: false, isPlaySound: true, TextStopSecs, TextDestroySecs);
    }

    /// <exception cref="ArgumentOutOfRangeException">The effect is not the flying 3D text.</exception>
    public EffectText3D? MakeNewEffectAndSetup(
        EffectType typeEffect, Vector3 pos, Quaternion rot, string text, Color color, Vector3 offset,
        bool billboard, bool follow, bool isPlaySound, float timeToStop, float timeToDestroy)
    {
        if (typeEffect != EffectType.FlyingText3D) throw new ArgumentOutOfRangeException(nameof(typeEffect));

        var flying = (EffectText3D?)MakeNewEffect(typeEffect, pos, rot, isPlaySound, timeToStop, timeToDestroy);
        flying?.SetupFly(text, follow, color, offset, billboard);
        return flying;
    }
}
