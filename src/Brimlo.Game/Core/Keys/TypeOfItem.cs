/*
 * Holds one item value, with None for an unset key; separate instances of the same item match
 * through CheckEquals, not through ==.
 */
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Core.Keys;

/// <summary>Names an item of the catalogue.</summary>
public sealed class TypeOfItem
{
    [SearchableEnum] public EnumItemTypeStd valStandard;

    public bool IsNone => valStandard == EnumItemTypeStd.None;

    public bool CheckEquals(TypeOfItem? other) => other is not null && valStandard == other.valStandard;

    public override string ToString() => IsNone ? "[TypeOfItem] IsNone" : $"[Item-Std] {valStandard}";
}
