/*
 * Holds one InfoCollection per collection type, built in the enumeration's order so that a type's
 * number can serve as its record's index.
 */
namespace Brimlo.Game.Core.Catalogue;

public sealed class CollectionDatabase : BaseBrimloDatabase
{
    public List<InfoCollection> Collections = [];

    public override void BuidDefaultEmptyList() =>
        Collections = [.. Enum.GetValues<EnumCollectionTypeStd>().Select(type => new InfoCollection(type))];

    public override Type GetType() => typeof(InfoCollection);

    public override Type GetEnumType() => typeof(EnumCollectionTypeStd);

    /// <summary>
    /// The list is new but the records are shared with Collections.
    /// </summary>
    public override List<DataStandard> GetMainList() => [.. Collections];

    public override int GetWantedIndex(DataStandard record) => (int)((InfoCollection)record).Type;
}
