/*
 * Turns clicks into shots and contacts into points. DoUpdate fires the cannons, and
 * OnFinalTriggerEnter picks out bullets that touch obstacles, switches them off and passes the
 * points to AddNbPointsPrecise. That method publishes the total as the Score and LevelProgress
 * statistics, and the base class's DoUpdate completes the level once the progress reaches 1.
 */
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Contacts;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Pooling;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.DevTools.Shooting;

namespace Brimlo.Game.DevTools.Samples.Managers;

/// <summary>A click fires every cannon from one pool of bullets; a hit scores 4 points and 25 hits complete the level.</summary>
public sealed class SamplePooling : DefaultGameManager
{
    /// <summary>
    /// SampleManagerScenes puts bullets and obstacles on these two layers, and the contact test
    /// below tells them apart by nothing else.
    /// </summary>
    public const int layerCharacter = 8;
    public const int layerObstacles = 9;

    const float PointsPerHit = 4;
    const float PointsPerLevel = 100;
    const float TextStopSecs = 1.3f;
    const float TextDestroySecs = 1.4f;
    static readonly Vector3 TextOffset = new(0, 0.5f, 0);

    public required InfoMultiCannon iCannon { get; init; }
    public required Pool poolBullets { get; init; }
    public required float speedBullets { get; init; }

    public float Points => _nbPointsPrecise;

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (!GameCore.InputManager.IsClickInPlayableArea) return;
        foreach (var cannon in iCannon.allCannons) cannon.DoGunShoot(poolBullets, speedBullets);
    }

    public override bool OnFinalTriggerEnter(ColliderLink colLinkTrigger_, Collider colOther)
    {
        if (!base.OnFinalTriggerEnter(colLinkTrigger_, colOther)) return false;
        // The trigger's side has to be the bullet and the other side the obstacle; a contact of
        // any other pair is still answered with true but scores nothing.
        if (colLinkTrigger_.Node.Layer == layerCharacter && colOther.Node.Layer == layerObstacles
            && colLinkTrigger_.Owner is { } bullet)
        {
            // Read before the bullet is switched off, as the explosion and the flying text both
            // appear here.
            var at = bullet.Node.Position;
            GameCore.EffectManager.MakeNewEffect(EffectType.ExplosionCartoonSimple, at, Quaternion.Identity);
            bullet.SetActive(false, isFromPool: false);
            AddNbPointsPrecise(PointsPerHit, at, isShowFlyingText_: true);
        }
        return true;
    }

    void AddNbPointsPrecise(float newPointsToAdd_, Vector3 pos_, bool isShowFlyingText_)
    {
        // Zero or negative points change no statistic and show no text.
        if (newPointsToAdd_ <= 0) return;

        _nbPointsPrecise += newPointsToAdd_;
        InfoGamestat.SetNewValueCurrent(EnumGamestatTypeStd.Score, _nbPointsPrecise);
        GameCore.UIManager.OnChangedNbPoints();
        // One hit adds 4 / 100 = 0.04, so 24 hits give 0.96 and the 25th gives exactly 1.
        InfoGamestat.SetNewValueCurrent(EnumGamestatTypeStd.LevelProgress, _nbPointsPrecise / PointsPerLevel);
        // Only the flying text is left out here; the points have already been counted.
        if (GameCore.GameOptions.isVideoTrailerON || !isShowFlyingText_) return;

        GameCore.EffectManager.MakeNewEffectAndSetup(
            EffectType.FlyingText3D, pos_, GameCore.cam.CamCurrent.Node.Rotation, $"+{MathF.Floor(newPointsToAdd_)}",
            Color.White, TextOffset, billboard: false, follow: false, isPlaySound: true, TextStopSecs, TextDestroySecs);
    }
}
