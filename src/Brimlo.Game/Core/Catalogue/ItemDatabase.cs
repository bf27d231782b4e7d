/*
 * Holds the item records for the base database, which reaches them by list, record type and enum
 * index.
 */
namespace Brimlo.Game.Core.Catalogue;

public sealed class ItemDatabase : BaseBrimloDatabase
{
    public List<InfoItem> items = [];

    public override void BuidDefaultEmptyList() =>
        items = [.. Enum.GetValues<EnumItemTypeStd>().Select(type => new InfoItem(type))];

    /// <summary>
    /// Answers the record type, not the type of this database.
    /// </summary>
    public override Type GetType() => typeof(InfoItem);

    public override Type GetEnumType() => typeof(EnumItemTypeStd);

    public override List<DataStandard> GetMainList() => [.. items];

    public override int GetWantedIndex(DataStandard record) => (int)((InfoItem)record).Type;
}
