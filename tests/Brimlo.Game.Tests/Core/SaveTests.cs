/*
 * Checks what the core keeps between launches: options and level progress, statistics, unlock
 * flags and dates stored as text. The tests boot a core, change it through its managers, then
 * either start it again with Reboot or read Stage.Preferences directly to see what was written.
 * Boot has to come first, because Core, Stat and the save manager are reached through the booted
 * core; the date tests need no boot.
 */
using System.Globalization;
using Brimlo.Game.Core.Saving;
using static Brimlo.Game.Core.Statistics.EnumGamestatTypeStd;

namespace Brimlo.Game.Tests.Core;

public sealed class SaveTests : CoreTest
{
    [Theory]
    [InlineData(true, 0.2f, 2), InlineData(false, 0.5f, 1)]
    public void Values_outlive_the_scene_only_while_the_store_is_in_use(bool usesStore, float volume, int level)
    {
        var save = Boot(core => core.GameOptions.isUseSaveManager = usesStore).SaveManager;
        (save.VolumeSFX, save.FinishedGame) = (0.2f, true);
        // Completing level 1 makes level 2 the current one, so the reboot gives 2 with the store
        // and falls back to 1 without it.
        Core.CompletedLevel(1);
        Assert.Equal((0.2f, true), (save.VolumeSFX, save.FinishedGame));

        save = Reboot().SaveManager;
        Assert.Equal((volume, usesStore, level), (save.VolumeSFX, save.FinishedGame, Core.RealLevel));
    }

    [Fact]
    public void A_handler_cannot_save_a_half_loaded_statistic()
    {
        Boot();
        var coins = Stat(HardCurrency);
        // The value goes straight into the preferences, so the loading below raises the change
        // event. Its handler then asks for a full save in the middle of the load; were that
        // allowed, values not yet read could replace the 77.
        Stage.Preferences.SetFloat(coins.KeySaveValueCurrentPersistent, 77);
        coins.OnValueCurrentPersistentChanged += (_, _) => Core.CoreData.SaveAllToLocalSave(false);

        coins.LoadFromSerializedData();

        Assert.Equal(77, Stage.Preferences.GetFloat(coins.KeySaveValueCurrentPersistent));
        Assert.True(Core.SaveManager.IsSaveAllowed);
    }

    [Fact]
    public void The_startup_save_writes_only_unlock_flags()
    {
        Boot().CoreData.SaveAllToLocalSave(startup: true);

        Assert.True(Stage.Preferences.Has("dataStandardAidBox_UnlockValueCurrentPersistent"));
        Assert.False(Stage.Preferences.Has("dataStandardNone_UnlockValueCurrentPersistent"));
        Assert.False(Stage.Preferences.Has(Stat(Level).KeySaveValueCurrentPersistent));
    }

    [Fact]
    public void A_stored_date_reads_the_same_in_another_region()
    {
        var moment = new DateTime(2026, 3, 4, 17, 30, 5, 250);
        // InvariantCulture itself is read-only, so a writable clone carries the foreign date
        // pattern and time separator.
        var region = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (region.DateTimeFormat.ShortDatePattern, region.DateTimeFormat.TimeSeparator) = ("dd.MM.yyyy", ".");
        CultureInfo.CurrentCulture = region;
        var (full, day) = (StoredDate.Format(moment), StoredDate.FormatDay(moment));
        // Parsing happens under another culture than formatting did, so text that depended on the
        // region would fail here.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

        Assert.Equal((moment, moment.Date), (StoredDate.Parse(full), StoredDate.Parse(day)));
        Assert.Equal(moment.Date, StoredDate.Parse(StoredDate.Format(moment.Date)));
    }

    /// <summary>
    /// The last two cases have the right shape: month 13 does not exist, while 9999-12-31 is a real
    /// date that still counts as missing.
    /// </summary>
    [Theory]
    [InlineData(null), InlineData(""), InlineData("03/04/2026"), InlineData("2026-13-01"), InlineData("9999-12-31")]
    public void An_unreadable_date_counts_as_missing(string? text) => Assert.Null(StoredDate.Parse(text));
}
