/*
 * Spawns effects at its node's position through the core's effect manager, either a flying text or
 * an entry of its list.
 */
using Brimlo.Game.Core.Effects;

namespace Brimlo.Game.DevTools.Samples.Components;

/// <summary>Spawns the framework's effects where it stands.</summary>
public sealed class SampleFXManager : SampleComponent
{
    static readonly Color Blue = new(0, 0, 1);

    public required EffectType[] effects { get; init; }

    public void PlayCartoonEffect() => Laugh();

    public void PlayTextEffect() => Laugh();

    public void PlayEffect(int index)
    {
        // An index outside the list does nothing: with four effects, 0 to 3 spawn one and 4 is
        // ignored.
        if (index >= 0 && index < effects.Length) Core.EffectManager.MakeNewEffect(effects[index], Node.Position, Quaternion.Identity);
    }

    protected override void Start() { }

    void Laugh() => Core.EffectManager.MakeNewEffectAndSetup(
        EffectType.FlyingText3D, Node.Position, Quaternion.Identity, "hahaha", Blue, randomizePosition: true);
}
