using Brimlo.Engine.UI;
using Brimlo.Game.Core.Things;

namespace Brimlo.Game.Meta.Hud;

/// <summary>A pooled coin on its way to the header.</summary>
public sealed class UICoin : BaseThing
{
    public required Element RectTransform { get; init; }
}
