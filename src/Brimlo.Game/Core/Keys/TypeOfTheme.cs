/*
 * Keeps one theme value as a key; two unset keys count as equal in CheckEquals, while a null
 * argument gives false.
 */
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Core.Keys;

/// <summary>Names a theme of the catalogue.</summary>
public sealed class TypeOfTheme
{
    [SearchableEnum] public EnumThemeTypeStd valStandard;

    public bool IsNone => valStandard == EnumThemeTypeStd.None;

    public bool CheckEquals(TypeOfTheme? other) => other is not null && valStandard == other.valStandard;

    public override string ToString() => IsNone ? "[TypeOfTheme] IsNone" : $"[Theme-Std] {valStandard}";
}
