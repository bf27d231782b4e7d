/*
 * Checks that the shipped registry content boots, and that faulty content is reported where a
 * maintainer can find it. The first class boots the core and looks at options, names and integrity
 * errors. The second breaks files in a temporary copy and builds the registry straight from it,
 * without a boot. Parsing faults throw an exception, while tables that do not match their
 * enumeration are only logged.
 */
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Curves;
using Brimlo.Game.Core.Registry;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Gameplay.Director;

namespace Brimlo.Game.Tests.Core;

public sealed class RegistryTests : CoreTest
{
    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_shipped_content_boots_with_saving_on_and_a_name_for_every_listed_statistic(bool isDev)
    {
        var options = Boot(isDev: isDev).GameOptions;

        Assert.Equal((!isDev, true, false), (options.isRelease, options.isUseSaveManager, options.isForceLang));
        // Only statistics shown in a menu section need a name. The two strings are joined, so this
        // fails only when both are empty.
        Assert.All(
            Core.CoreData.allInfosGamestat.Where(
                stat => stat.isShowStatMenu_BestSection || stat.isShowStatMenu_TotalSection),
            stat => Assert.NotEmpty(stat.text.TextLocalized + stat.FormatMyValue(1)));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void Tables_that_do_not_match_their_enumeration_are_logged_outside_release(bool isDev)
    {
        Boot(isDev: isDev, prepare: core =>
        {
            // The range makes a new, shorter array that the core data now holds, so the next line
            // changes this copy. It yields two errors: the length, and entry 1 with the type of
            // entry 3.
            var texts = core.CoreData.allInfosText = core.CoreData.allInfosText[..^1];
            texts[1] = texts[3];
            // Both new statistics have the default type, which fits index 0 but not index 1.
            Game.Data = Spawn(new BaseData { allGameStats = [new InfoGamestat(), new InfoGamestat()] });
        });

        string[] expected =
        [
            "[AllData] CheckIntegrity Length allInfosText FAILED",
            "[AllData] CheckIntegrity Text i: 1 Type must be: RateUs_Title_DidYouLike"
            + " but it is: [TypeOfText-Standard] RateUs_Rate",
            "[BaseData(Specific)] CheckIntegrity Length allGameStats FAILED",
            "[BaseData(Specific)] CheckIntegrity Game Stat i: 1 Type must be: 1 but it is: [TypeOfGamestat] IsNone",
        ];
        // Without the development options the same faults must log nothing.
        Assert.Equal(isDev ? expected : [], Stage.Log.TakeErrors());
    }
}

public sealed class FaultyContentTests : IDisposable
{
    /// <summary>
    /// Each row gets a new instance and so a new folder, which keeps one row's fault out of the
    /// next.
    /// </summary>
    readonly ContentFolder content = new(Directory.CreateTempSubdirectory().FullName);

    public void Dispose() => Directory.Delete(content.Root, recursive: true);

    /// <summary>
    /// Entries count from 0. "Dearth" is no known name and fails in parsing at $[4], while "Level"
    /// is valid but stands in the wrong place, so the message says what entry 4 should be. The "//"
    /// turns the Theme record into a comment, so the file stays readable and the record is reported
    /// as missing.
    /// </summary>
    [Theory]
    [InlineData("registry/statistics.json", "\"valueDefault\"", "\"valueDefualt\"", "valueDefualt")]
    [InlineData("registry/statistics.json", "\"Death\"", "\"Dearth\"", "$[4]")]
    [InlineData("registry/statistics.json", "\"Death\"", "\"Level\"", "entry 4: expected Death")]
    [InlineData("registry/rewards.json", "{\"type\": \"Theme\"", "//", "entry 9: the record of Theme is missing")]
    [InlineData("registry/rewards.json", "icons/hint", "icons/nothing", "BonusHint")]
    [InlineData("registry/texts.json", "English", "French", "RateUs_Title_DidYouLike")]
    [InlineData("catalogue/collections.json", "\"Apple\"", "\"Bomb\"", "it lists Bomb")]
    [InlineData("registry/curves.json", "\"gaussLoop\"", "\"gaussLop\"", "gaussLop")]
    [InlineData("settings/options.release.json", "\"isForceLang\"", "\"isForcedLang\"", "isForcedLang")]
    public void A_fault_names_its_file_and_entry(string file, string text, string replacement, string entry)
    {
        CopyShipped();
        File.WriteAllText(content.PathOf(file), content.ReadText(file).Replace(text, replacement));
        // Build takes no content folder, so the stage has to supply the broken copy before it is
        // called.
        using var stage = new Stage(new StageSetup { Content = content });

        string message = Assert.Throws<ContentException>(() =>
        {
            RegistryContent.Build(new Node("Core"));
            // The curve manager is created as well for the row that breaks curves.json.
            _ = new CurveManager();
        }).Message;
        Assert.Contains(file, message);
        Assert.Contains(entry, message);
    }

    [Fact]
    public async Task The_start_up_warm_up_passes_over_faults_and_leaves_them_to_the_scene()
    {
        CopyShipped();
        // Three kinds of damage: JSON cut short, an empty file, and text that is no JSON.
        File.WriteAllText(content.PathOf("registry/texts.json"), "[{");
        File.WriteAllText(content.PathOf("tuning/gameplay.json"), "");
        File.WriteAllText(content.PathOf("models/props/PlayArea.json"), "\u0001noise");

        // Awaiting would rethrow a fault from either task, so getting past this line shows that
        // they passed over the damage. The loads below must still throw, so the warm-up may not
        // leave a half-read result behind as a good one.
        await Task.WhenAll(ContentWarmUp.Start(content), ModelWarmUp.Start(content));

        using var stage = new Stage(new StageSetup { Content = content });
        Assert.Contains("registry/texts.json", Assert.Throws<ContentException>(
            () => RegistryContent.Build(new Node("Core"))).Message);
        Assert.Throws<ContentException>(() => GameplayTuning.Load(content));
        // The model asked for has another name than the broken file, and the request must fail all
        // the same.
        Assert.Throws<ContentException>(() => ModelLibrary.Of(content).Get("PlayTable"));
    }

    void CopyShipped()
    {
        // The empty path lists the whole shipped content, because the registry refers to files in
        // other folders, such as icons.
        foreach (string shipped in ContentFolder.Shipped.List(""))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(content.PathOf(shipped))!);
            File.Copy(ContentFolder.Shipped.PathOf(shipped), content.PathOf(shipped));
        }
    }
}
