using Brimlo.Game.Core.Annotations;

namespace Brimlo.Game.Core.Catalogue;

/// <summary>An author's list of the themes that a build is meant to hold.</summary>
public sealed class CollectionsInGame
{
    [SearchableEnum] public List<EnumThemeTypeStd> ThemesActiveInGame = [];
}
