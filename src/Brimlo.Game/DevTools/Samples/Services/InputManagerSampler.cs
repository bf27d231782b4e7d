using System.Diagnostics.CodeAnalysis;
using Brimlo.Engine.Input;
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Controls;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.DevTools.Samples.Services;

/// <summary>The whole game, reporting clicks, drags and quick clicks, and dragging what a click picked.</summary>
public sealed class InputManagerSampler : GameManager
{
    const float RayLength = 10000;

    InputManager? _inputManager;

    // The scene's initializer sets every member of the game's manager.
#pragma warning disable CS8618
    [SetsRequiredMembers]
    public InputManagerSampler()
    {
    }
#pragma warning restore CS8618

    public Node? selection { get; private set; }

    public override IEnumerator<Wait> coroutineLoadAtStart(CoreGameManager gameCore)
    {
        yield return Wait.For(base.coroutineLoadAtStart(gameCore));
        _inputManager = gameCore.InputManager;
    }

    public override void DoUpdate()
    {
        base.DoUpdate();
        if (_inputManager is null) return;

        if (_inputManager.IsClick && _inputManager.IsInPlayableArea) Pick();
        if (Pointer.WasReleased) selection = null;
        if (_inputManager.IsDragging) Drag();
        if (_inputManager.IsClickAndReleaseFast) Log.Info("click");
    }

    void Pick()
    {
        if (GameCore.cam.CamCurrent is not { IsGone: false } camera)
        {
            Log.Info("no camera set");
            return;
        }
        if (PhysicsWorld.Current.Cast(camera.ScreenToRay(Pointer.Position), RayLength) is not { } hit) return;
        selection = hit.Collider.Body?.Node ?? hit.Collider.Node;
        Log.Info("selection set to " + selection.Name);
    }

    // The view looks down, so the selection keeps its height where a side view would keep its depth.
    void Drag()
    {
        Log.Info("dragging");
        if (selection is null)
        {
            Log.Info("selection == null");
            return;
        }
        var camera = GameCore.cam.CamCurrent;
        float depth = Vector3.Dot(selection.Position - camera.Node.Position, camera.Node.Forward);
        var point = camera.ScreenToWorld(new Vector3(Pointer.Position, depth));
        selection.Position = point with { Y = selection.Position.Y };
    }
}
