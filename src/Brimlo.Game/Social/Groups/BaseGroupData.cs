using Brimlo.Engine.Graphics;
using Brimlo.Protocol.Teams;

namespace Brimlo.Game.Social.Groups;

/// <summary>What the screens can show of any team, whether it is known in full or only from the list.</summary>
public abstract class BaseGroupData(string name, string id, string icon, int memberMaxCount)
{
    public string Name { get; } = name;

    /// <summary>The team's entity id.</summary>
    public string ID { get; } = id;

    public string Icon { get; } = icon;

    public int MemberMaxCount { get; } = memberMaxCount;

    public Picture IconSprite => GroupIcons.At(TeamRules.IconPathPrefix + Icon);

    public abstract int MemberCount();
}
