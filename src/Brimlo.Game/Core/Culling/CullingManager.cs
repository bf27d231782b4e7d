using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Things;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Culling;

/// <summary>
/// Shows things whose bounding sphere enters the current camera's view and hides those whose sphere leaves it. Slots
/// are handed out in order and freed only all at once.
/// </summary>
public sealed class CullingManager : Component
{
    public const int nbMaxCullSphereDefault = 1500;
    public const int NoSlot = -1;

    Slot[] slots = [];
    CoreGameManager? game;
    int nbSpheres;
    int nbWatched;
    bool isInUse = true;

    public string InfoEditor =>
        $"NbSphere: {nbSpheres}\nAll Sphere Things: {Tools.GetShortInfo([.. slots[..nbSpheres].Select(s => s.Owner)])}";

    /// <param name="nbMaxSpheres">The capacity; 0 or less asks for the default.</param>
    public void Init(CoreGameManager game, int nbMaxSpheres)
    {
        this.game = game;
        slots = new Slot[nbMaxSpheres > 0 ? nbMaxSpheres : nbMaxCullSphereDefault];
    }

    /// <summary>Gives the thing a slot, or <see cref="NoSlot"/>. It is watched from the next group update on.</summary>
    public int AddThingToCullingGroup(BaseThing thing)
    {
        if (!CheckInit(nameof(AddThingToCullingGroup))) return NoSlot;
        if (nbSpheres == slots.Length)
        {
            Log.Error($"[CullingManager] AddThingToCullingGroup but too many spheres already!! ME: {this}");
            return NoSlot;
        }

        slots[nbSpheres] = new Slot { Owner = thing, Sphere = thing.boundingSphere };
        return nbSpheres++;
    }

    public void UpdateThingInGroup(BaseThing thing)
    {
        // After a reset the thing's old slot may belong to another.
        ref Slot slot = ref slots[thing.idxBoundingSphere];
        if (slot.Owner == thing) slot.Sphere = thing.boundingSphere;
    }

    /// <summary>Starts watching the slots that have been handed out so far.</summary>
    public void UpdateCullingGroup()
    {
        if (CheckInit(nameof(UpdateCullingGroup))) nbWatched = nbSpheres;
    }

    public void Reset()
    {
        nbSpheres = 0;
        UpdateCullingGroup();
    }

    public void SetCullingUsage(bool isActive)
    {
        if (CheckInit(nameof(SetCullingUsage))) isInUse = isActive;
    }

    public void OnCullingStateChanged(VisibilityChange evt)
    {
        const string Tag = "[CullingManager] OnCullingStateChanged but";
        if (!CheckInit(nameof(OnCullingStateChanged))) return;

        if (evt.Index < 0 || evt.Index >= nbSpheres)
            Log.Error($"{Tag} idx OOR evt.index: {evt.Index} _nbSpheres: {nbSpheres}");
        else if (slots[evt.Index].Owner is not { IsGone: false } owner)
            Log.Error($"{Tag} thing is NULL! {evt.Index} _nbSpheres: {nbSpheres}");
        else if (!evt.IsVisible)
            owner.Hide(true);
        // A thing that is back in its pool keeps its slot, but must not reappear when the camera passes by.
        else if (owner.Pool is null || owner.IsActive)
            owner.Show();
    }

    public override string ToString() => $"[CullingManager] {Node.Name} Elemts: {nbSpheres} / {slots.Length}";

    protected override void OnLateFrame()
    {
        if (!isInUse || nbWatched == 0 || game?.cam.CamCurrent is not { } camera) return;

        var view = camera.Frustum;
        for (int i = 0; i < nbWatched; i++)
        {
            bool isVisible = view.Touches(slots[i].Sphere.Center, slots[i].Sphere.Radius);
            if (isVisible == slots[i].IsVisible) continue;
            slots[i].IsVisible = isVisible;
            OnCullingStateChanged(new VisibilityChange(i, isVisible));
        }
    }

    bool CheckInit(string operation)
    {
        if (game is null) Log.Error($"[CullingManager] {operation} but _isInit is false!");
        return game is not null;
    }

    record struct Slot(BaseThing? Owner, BoundingSphere Sphere, bool IsVisible);
}
