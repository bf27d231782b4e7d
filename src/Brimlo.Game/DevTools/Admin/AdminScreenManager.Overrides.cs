using System.Globalization;
using Brimlo.Engine.UI;
using Brimlo.Game.Core.Statistics;

namespace Brimlo.Game.DevTools.Admin;

// A row for each statistic, to set its lasting value.
public sealed partial class AdminScreenManager
{
    const int FirstLevel = 1;

    public required Func<StatOverrideRow> OverrideRowTemplate { get; init; }
    public required Element _ScrollViewContent { get; init; }

    public void InstantiateGameStatOverride()
    {
        foreach (var stat in Enum.GetValues<EnumGamestatTypeStd>().Where(stat => stat != EnumGamestatTypeStd.None))
        {
            var row = OverrideRowTemplate().In(_ScrollViewContent.Node);
            row.Button.Text = "Override " + stat;
            row.Button.OnClick(() => OverrideGameStatValueLevel(row.Field, stat));
        }
    }

    public void OverrideLevel(TextField levelValue) => OverrideGameStatValueLevel(levelValue, EnumGamestatTypeStd.Level);

    /// <summary>
    /// Sets a statistic, which reaches the save with the next save of all. A new level starts a new game at once.
    /// </summary>
    public void OverrideGameStatValueLevel(TextField valueField, EnumGamestatTypeStd enumStat)
    {
        if (!int.TryParse(valueField.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
        {
            Log.Error($"[AdminScreenManager] \"{valueField.Text}\" is not a whole number for {enumStat}");
            return;
        }

        // The level counter names the level to play; below the first, no level could ever be built again.
        if (enumStat == EnumGamestatTypeStd.Level && value < FirstLevel)
        {
            Log.Error($"[AdminScreenManager] {value} is no level: the first is {FirstLevel}");
            return;
        }

        InfoGamestat.SetNewValuePersistent(enumStat, value);
        if (enumStat == EnumGamestatTypeStd.Level) _coreGame.OnNewGame();
    }
}
