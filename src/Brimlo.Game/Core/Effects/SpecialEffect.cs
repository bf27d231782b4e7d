using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Cameras;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Things;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Effects;

/// <summary>
/// A pooled visual that plays, stops and returns to its pool by itself. Its times are scaled seconds.
/// </summary>
public partial class SpecialEffect : BaseThing
{
    const float NoTime = -1;

    bool useAutoDestroy;
    Node? tsfmToFollow;
    Node? tsfmParentInit;

    public SoundSettings sound1 { get; init; } = new();
    public ShakeSettings? shake { get; init; }

    /// <summary>Whether it lives on the interactive canvas instead of in the world.</summary>
    public bool isUI { get; init; }

    /// <summary>Whether a run that is given no times ends once its particles and sound are done.</summary>
    public bool isAutoDestroy { get; init; } = true;

    public float timeToStopSecs { get; init; } = NoTime;
    public float timeToDestroySec { get; init; } = NoTime;
    public float timeAlive { get; private set; }
    public bool IsAlive { get; private set; } = true;
    public bool IsReadyToRestart { get; private set; }
    public bool isWantedDestroy { get; private set; }
    public bool isWantedStop { get; private set; }

    /// <summary>Where the run started.</summary>
    protected Vector3 posInit { get; private set; }

    /// <summary>When the run's particles stop; negative when the run ends by itself.</summary>
    protected float timeStop { get; private set; }

    /// <summary>From 0 at the run's start to 1 at its stop time, and on beyond it.</summary>
    protected float Progress => timeStop != 0 ? timeAlive / timeStop : 1;

    bool IsSoundPlaying => sound1.NamesASound && sound1.audio1 is { IsPlaying: true };

    public override void Init()
    {
        base.Init();
        tsfmParentInit = Node.Parent;
    }

    /// <summary>Starts a run. A negative time stands for the effect's own.</summary>
    public virtual void Init(Vector3 pos, Quaternion rot, bool isPlaySound, float timeToStop, float timeToDestroy)
    {
        CoreGameManager game = CoreGameManager.Instance;
        StopAllRoutines();
        isWantedStop = isWantedDestroy = IsReadyToRestart = false;
        tsfmToFollow = null;

        Place(game, pos, rot);
        if (hasWorldParticle) ClearParticles();
        PlayParticles();
        if (isPlaySound) game.SoundManager.PlayFromTransformLocalNeutral(sound1, Node);
        if (shake is not null) game.cam.StartShake(shake);

        timeAlive = 0;
        timeStop = NoTime;
        useAutoDestroy = isAutoDestroy && timeToStop < 0 && timeToDestroy < 0;
        if (!useAutoDestroy) ScheduleEnd(timeToStop, timeToDestroy);
    }

    public void Restart(Vector3 pos, Quaternion rot, bool isPlaySound, float timeToStop, float timeToDestroy) =>
        Init(pos, rot, isPlaySound, timeToStop, timeToDestroy);

    public override bool DoUpdate()
    {
        if (!IsAlive) return false;

        timeAlive += Time.Delta;
        if (tsfmToFollow is { IsGone: false }) Node.Position = tsfmToFollow.Position;
        if (useAutoDestroy && !IsSoundPlaying && !HasLiveParticles)
        {
            StopFinal();
            DestroyFinal();
        }

        return true;
    }

    /// <summary>Stops the particles after that time, or when the effect is next enabled if it is inactive.</summary>
    public virtual void AskStop(float timeToWaitSecs)
    {
        isWantedStop = true;
        if (timeToWaitSecs <= 0) StopFinal();
        else if (Node.IsActiveInTree) StartRoutine(StopAfter(timeToWaitSecs));
    }

    /// <summary>Ends the emission; live particles finish.</summary>
    public virtual void StopFinal()
    {
        foreach (var particles in particlesNow) particles.Stop();
        isWantedStop = false;
    }

    /// <summary>Returns the effect to its pool after that time, or when it is next enabled if it is inactive.</summary>
    public virtual void AskDestroy(float timeToWaitSecs)
    {
        if (!IsAlive) return;

        isWantedDestroy = true;
        if (!Node.IsActiveInTree) return;
        if (timeToWaitSecs > 0) StartRoutine(DestroyAfter(timeToWaitSecs));
        else DestroyFinal();
    }

    /// <summary>Returns the effect to its pool at once.</summary>
    public virtual void DestroyFinal()
    {
        if (!IsAlive) return;

        EndRun();
        SetActive(false);
    }

    public override void SetActive(bool isActive, bool isFromPool = false)
    {
        base.SetActive(isActive, isFromPool);

        // A new game takes effects back in mid-run. A return left pending would end the copy's next run at its start.
        if (!isActive && isFromPool) EndRun();
    }

    public void AnchorToTsfm(Node tsfmParent, bool keepPosRotScale)
    {
        Node.SetParent(tsfmParent);
        if (keepPosRotScale) return;
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    public void FollowTsfmNoAnchor(Node tsfmToFollow) => this.tsfmToFollow = tsfmToFollow;

    public void Activate() => Node.SetActive(true);

    public void Deactivate()
    {
        if (Node.IsActiveInTree) Node.SetActive(false);
    }

    public override string ToString() =>
        $"[GFX] name: {Node.Name} path: {GameObjTool.ParentFullName(Node)} IsReadyToRestart: {IsReadyToRestart} "
        + $"activeInHierarchy: {Node.IsActiveInTree}";

    protected override void OnEnabled()
    {
        if (isWantedDestroy) DestroyFinal();
        if (isWantedStop) StopFinal();
    }

    void Place(CoreGameManager game, Vector3 pos, Quaternion rot)
    {
        if (isUI) GameObjTool.AnchorRectTrsfmToCanvas(Node, game.UIManager.canvasInteractive.Node);
        else Node.SetParent(game.CoreData.rootSpecialEffects);
        Node.Position = posInit = pos;
        Node.Rotation = rot;
    }

    void ScheduleEnd(float timeToStop, float timeToDestroy)
    {
        if (timeToStop >= 0) timeStop = timeToStop;
        else if (timeToStopSecs >= 0) timeStop = timeToStopSecs;
        else Log.Error($"[SpecialEffect] Init not auto destroy but no time to stop! {this}");
        AskStop(timeStop);

        float destroyTime = timeToDestroy >= 0 ? timeToDestroy : timeToDestroySec;
        if (destroyTime >= 0) AskDestroy(destroyTime);
    }

    void EndRun()
    {
        IsAlive = isWantedDestroy = false;
        IsReadyToRestart = true;
        Node.SetParent(tsfmParentInit);
    }

    IEnumerator<Wait> StopAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        StopFinal();
    }

    IEnumerator<Wait> DestroyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        DestroyFinal();
    }
}
