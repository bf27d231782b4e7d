/*
 * Decides whether a physics contact counts for the game. The four hooks, for triggers and
 * collisions, reduce their arguments to two nodes and hand them to one shared check. That check
 * can log the contact and then answers with the core's running state, so contacts are refused
 * during loading, pauses and menus.
 */
using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Contacts;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Boot;

// Each hook answers whether the contact counts. An override asks its base first and ignores the contact on false.
public abstract partial class BaseGameManager
{
    public virtual bool OnFinalTriggerEnter2D(ColliderLink colLinkTrigger_, Component colOther) =>
        CheckContact(nameof(OnFinalTriggerEnter2D), colLinkTrigger_.Node, colOther.Node, isTrigger: true);

    public virtual bool OnFinalTriggerEnter(ColliderLink colLinkTrigger_, Collider colOther) =>
        CheckContact(nameof(OnFinalTriggerEnter), colLinkTrigger_.Node, colOther.Node, isTrigger: true);

    public virtual bool OnFinalTriggerStay(ColliderLink colLinkTrigger_, Collider colOther) =>
        CheckContact(nameof(OnFinalTriggerStay), colLinkTrigger_.Node, colOther.Node, isTrigger: true);

    public virtual bool OnFinalCollisionEnter(ColliderLink colLink_, Collision collisionOther_) =>
        CheckContact(nameof(OnFinalCollisionEnter), colLink_.Node, collisionOther_.Other.Node, isTrigger: false);

    static string Describe(Node node) => $"{node.Name} ({node.Layer}) at: {Tools.GetPath(node)}";

    bool CheckContact(string hook, Node link, Node other, bool isTrigger)
    {
        // The field is read here because the GameCore property throws until coroutineLoadAtStart
        // has set it; a contact that comes earlier does not count.
        if (_gameCore is null) return false;

        // Only layers above 0 can be watched, so the initial -1 keeps the log off.
        if (_layerToDebug > 0 && (link.Layer == _layerToDebug || other.Layer == _layerToDebug))
        {
            var (linkLabel, otherLabel) = isTrigger ? ("ColLinkTrigger_", "Other") : ("colLink_", "collisionOther_");
            Log.Info($"[BaseGameManager] {hook} \n->{linkLabel}: {Describe(link)}\n->{otherLabel}:{Describe(other)}");
        }

        return _gameCore.IsGameRunning;
    }
}
