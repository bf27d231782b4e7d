/*
 * Checks that crash reports survive restarts, are limited in number, and that an unreadable report
 * file is moved aside. Each call of Start opens the same folder with a new stage and so plays one
 * run of the game, while the log is shared by the runs of a case.
 */
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Engine.Storage;
using Brimlo.Providers.Analytics;

namespace Brimlo.Game.Tests.Services;

public sealed class CrashReporterTests : IDisposable
{
    /// <summary>
    /// A whole file ends with this text, which is how a file cut short can be told from a complete
    /// one.
    /// </summary>
    const string Ending = "\n\n---- end of the reports\n";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brimlo-");
    readonly LogBook log = new();

    string ReportsPath => Path.Combine(folder.FullName, CrashReporter.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Reports_outlive_a_restart_and_the_latest_twenty_are_kept()
    {
        Start(() =>
        {
            // Reading Current starts the reporter, so it has to come before the errors it is to
            // record.
            _ = CrashReporter.Current;
            for (int error = 1; error <= 25; error++) Log.Error($"error {error}");
        });
        Start(() => CrashReporter.Current.RecordNonFatal(new InvalidOperationException("dealt with")));

        string text = File.ReadAllText(ReportsPath);
        // 25 errors and one non-fatal report make 26; keeping 20 drops errors 1 to 6 and leaves 7
        // as the oldest.
        Assert.DoesNotContain("error 6\n", text);
        Assert.Contains("error 7\n", text);
        Assert.Contains(" non-fatal\nSystem.InvalidOperationException: dealt with", text);
        Assert.DoesNotContain(log.Entries, entry => entry.Severity == LogSeverity.Warning);
    }

    /// <summary>
    /// The rows are an empty file, a report cut off before the end text, and two files that have
    /// the end text but an unknown kind or no readable report.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("2026-12-29 08:00:00Z error\n[Level] cut sh")]
    [InlineData("2026-12-29 08:00:00Z panic\nan unknown kind" + Ending)]
    [InlineData("\u0001\u00ff noise" + Ending)]
    public void A_damaged_file_is_set_aside_and_named_as_the_game_starts(string damage)
    {
        File.WriteAllText(ReportsPath, damage);
        Start(() => _ = CrashReporter.Current);

        Assert.Contains(log.Entries, entry => entry.Message.Contains($"{CrashReporter.FileName} is damaged"));
        Assert.Equal(damage, File.ReadAllText(ReportsPath + ".damaged"));

        Start(() => CrashReporter.Current.RecordNonFatal(new InvalidOperationException("after")));
        // After the damage was dealt with and a new report written, a further start adds nothing
        // to the log.
        int logged = log.Entries.Count;
        Start(() => _ = CrashReporter.Current);
        Assert.Equal(logged, log.Entries.Count);
    }

    /// <summary>
    /// The stage is disposed before the data folder it uses, as using declarations end in reverse
    /// order.
    /// </summary>
    void Start(Action play)
    {
        using var data = DataFolder.Open(folder.FullName, log);
        using var stage = new Stage(new StageSetup { Data = data, Log = log });
        play();
    }
}
