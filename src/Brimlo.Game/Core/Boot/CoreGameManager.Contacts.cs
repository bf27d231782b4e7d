/*
 * Passes each physics contact to the game's own manager and returns its answer unchanged. The core
 * adds no check here; the base hooks ask it for IsGameRunning in turn.
 */
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Contacts;

namespace Brimlo.Game.Core.Boot;

public sealed partial class CoreGameManager
{
    public bool OnFinalTriggerEnter2D(ColliderLink link, Component other) =>
        GameManagerSpecific.OnFinalTriggerEnter2D(link, other);

    public bool OnFinalTriggerEnter(ColliderLink link, Collider other) =>
        GameManagerSpecific.OnFinalTriggerEnter(link, other);

    public bool OnFinalTriggerStay(ColliderLink link, Collider other) =>
        GameManagerSpecific.OnFinalTriggerStay(link, other);

    public bool OnFinalCollisionEnter(ColliderLink link, Collision collision) =>
        GameManagerSpecific.OnFinalCollisionEnter(link, collision);
}
