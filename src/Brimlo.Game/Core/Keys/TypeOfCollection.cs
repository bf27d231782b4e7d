/*
 * Wraps a single catalogue value as a key. CheckEquals compares by that value and gives false for
 * null, whereas == compares references, as the class doesn't redefine it.
 */
using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Catalogue;

namespace Brimlo.Game.Core.Keys;

/// <summary>Names a collection of the catalogue.</summary>
public sealed class TypeOfCollection
{
    [SearchableEnum] public EnumCollectionTypeStd valStandard;

    public bool IsNone => valStandard == EnumCollectionTypeStd.None;

    public bool CheckEquals(TypeOfCollection? other) => other is not null && valStandard == other.valStandard;

    public override string ToString() => IsNone ? "[TypeOfCollection] IsNone" : $"[Collection-Std] {valStandard}";
}
