using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Things;
using Brimlo.Game.Core.Toolkit;

namespace Brimlo.Game.Core.Contacts;

/// <summary>Hands a collider's contacts to the game's manager, so that one place decides what they mean.</summary>
public sealed class ColliderLink : Component, ITriggerListener, ICollisionListener
{
    /// <summary>What the collider belongs to.</summary>
    public BaseThing? Owner { get; set; }

    public Collider colliderLinked => Node.Require<Collider>();

    static BaseGameManager Game => CoreGameManager.Instance.GameManagerSpecific;

    public void OnTriggerEnter(Collider other) => Game.OnFinalTriggerEnter(this, other);

    public void OnTriggerStay(Collider other) => Game.OnFinalTriggerStay(this, other);

    public void OnCollisionEnter(Collision collision) => Game.OnFinalCollisionEnter(this, collision);

    /// <summary>The physics is 3D only: a game with flat shapes reports their overlaps here itself.</summary>
    public void OnTriggerEnter2D(Component other) => Game.OnFinalTriggerEnter2D(this, other);

    public override string ToString() => Owner is null
        ? $"[ColLink] OWNER NOT SET! me: {Tools.GetPath(Node)}"
        : $"[ColLink] Owner: {Owner.Node.Name} (col: {Tools.GetPath(Node)})";
}
