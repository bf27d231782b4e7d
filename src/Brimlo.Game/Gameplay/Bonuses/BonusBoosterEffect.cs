/*
 * Swaps the icon on a flourish and replays it, so that one animated element can announce each of
 * the four kinds it accepts.
 */
using Brimlo.Engine.Graphics;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Hud;

namespace Brimlo.Game.Gameplay.Bonuses;

/// <summary>Announces a booster or a bonus with its icon.</summary>
public sealed class BonusBoosterEffect : Component
{
    /// <summary>Freeze, hint, magnet, time.</summary>
    public required Picture[] _sprites { get; init; }

    public required Image _effectImage { get; init; }
    public required Flourish _effectAnimator { get; init; }

    public void TriggerEffect(EnumGamestatTypeStd type)
    {
        Log.Info($"[BonusBoosterEffect] Triggering effect : {type}");
        // The indices must follow the order of _sprites, which BonusLayout.Announcement fills.
        // Another type throws before the picture is set or the flourish played.
        _effectImage.Picture = _sprites[type switch
        {
            EnumGamestatTypeStd.BonusFreeze => 0,
            EnumGamestatTypeStd.BonusHint => 1,
            EnumGamestatTypeStd.BoosterMagnet => 2,
            EnumGamestatTypeStd.BoosterTime => 3,
            _ => throw new ArgumentOutOfRangeException(nameof(type), "Effect type is not supported"),
        }];
        _effectAnimator.Play();
    }
}
