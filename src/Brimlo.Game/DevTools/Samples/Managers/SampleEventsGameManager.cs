using Brimlo.Engine.Physics;
using Brimlo.Game.Core.Contacts;

namespace Brimlo.Game.DevTools.Samples.Managers;

/// <summary>The framework's minimal game: nothing happens but the level completing when its progress is full.</summary>
public sealed class SampleEventsGameManager : DefaultGameManager
{
    /// <summary>Every contact counts as handled: the game has nothing that reacts to one.</summary>
    public override bool OnFinalTriggerEnter(ColliderLink colLinkTrigger_, Collider colOther) => true;
}
