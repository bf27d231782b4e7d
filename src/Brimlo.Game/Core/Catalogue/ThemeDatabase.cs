/*
 * Holds the theme records for the base database, which reaches them by list, record type and enum
 * index.
 */
namespace Brimlo.Game.Core.Catalogue;

public sealed class ThemeDatabase : BaseBrimloDatabase
{
    public List<InfoTheme> Themes = [];

    public override void BuidDefaultEmptyList() =>
        Themes = [.. Enum.GetValues<EnumThemeTypeStd>().Select(type => new InfoTheme(type))];

    public override Type GetType() => typeof(InfoTheme);

    public override Type GetEnumType() => typeof(EnumThemeTypeStd);

    /// <summary>
    /// Builds a new list around the same theme records.
    /// </summary>
    public override List<DataStandard> GetMainList() => [.. Themes];

    public override int GetWantedIndex(DataStandard record) => (int)((InfoTheme)record).Type;
}
