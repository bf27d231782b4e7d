using Brimlo.Engine.Content;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Meta.WorldMap;

/// <summary>One screen of the world map.</summary>
public sealed record ThemePrefab(EnumThemeTypeStd Theme)
{
    /// <summary>What its decor is built from; read when asked for, since only one is on show at a time.</summary>
    public Diorama MainMenuScreenBehaviour => Diorama.Load(ContentFolder.Current, Theme);
}
