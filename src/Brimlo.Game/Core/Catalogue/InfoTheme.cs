using Brimlo.Game.Core.Annotations;

namespace Brimlo.Game.Core.Catalogue;

/// <summary>A group of collections: one screen of the world map.</summary>
public sealed class InfoTheme : DataStandard
{
    [SearchableEnum] public EnumThemeTypeStd Type;

    /// <summary>In display order.</summary>
    public List<EnumCollectionTypeStd> Collections = [];

    /// <summary>Chests never draw the items of a hidden theme.</summary>
    public bool IsHiddenInCollection;

    /// <summary>The name of the theme's picture.</summary>
    public string? ShopTexture;

    public InfoTheme()
    {
    }

    public InfoTheme(EnumThemeTypeStd type)
    {
        Type = type;
        name = BlankName(type);
    }

    public override string GetID() => Type.ToString();

    public override string ToString() => $"[iTheme] {Type} ({Priority})";
}
