/*
 * Loads the standard tables and settings from content files and hands them to a new CoreData
 * component. Build also makes the scene nodes that go with them; ReadTables runs table loaders
 * without a scene and drops the results, so that a faulty table shows up as an exception.
 * LoadTexts and LoadRewards add checks of their own to the slot-and-key check in LoadTable.
 */
using Brimlo.Engine.Content;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Meta.WorldMap;
using Brimlo.Game.Services.Publishing;

namespace Brimlo.Game.Core.Registry;

/// <summary>Fills the data registry from the content folder.</summary>
public static class RegistryContent
{
    const string TextsFile = "registry/texts.json";
    const string StatisticsFile = "registry/statistics.json";
    const string RewardsFile = "registry/rewards.json";

    static readonly Color Success = Color.Hex(0x5CCB3F);

    /// <summary>Adds the registry under <paramref name="parent"/>.</summary>
    /// <exception cref="ContentException">A table is faulty.</exception>
    public static CoreData Build(Node parent)
    {
        var content = parent.Stage.Content;
        // The node comes first because the publishing component and the effects root are attached
        // to it while the initializer below is still running. CoreData itself is added last, with
        // its tables already set.
        var node = parent.AddChild("CoreData");
        return node.Add(new CoreData
        {
            allInfosText = LoadTexts(content),
            allInfosGamestat = content.LoadTable(StatisticsFile, (InfoGamestat stat) => stat.Type.valStandard),
            allInfosRewards = LoadRewards(content),
            allSoundInfos = SoundTables.LoadStandard(content),
            allSFXInfos = EffectTable.LoadStandard(content),
            GlobalDatabase = GlobalDatabase.Load(content),
            MainMenuAmbianceOrders = MainMenuAmbianceOrder.Load(content),
            publishingConfig = node.Add(new PublishingConfig()),
            OptionsTemplate = Options.LoadTemplate(content, LaunchOptions.Current.IsDev),
            rootSpecialEffects = node.AddChild("SpecialEffects"),
            colorGood = Success,
        });
    }

    /// <summary>Reads and checks the tables that <see cref="Build"/> fills the registry with, and keeps nothing.</summary>
    /// <exception cref="ContentException">A table is faulty.</exception>
    public static void ReadTables(ContentFolder content)
    {
        // A loader throws at the first fault it finds, so reaching the end means that these tables
        // passed. A table added to Build needs its loader here as well to be covered.
        LoadTexts(content);
        content.LoadTable(StatisticsFile, (InfoGamestat stat) => stat.Type.valStandard);
        LoadRewards(content);
        SoundTables.LoadStandard(content);
        EffectTable.LoadStandard(content);
        GlobalDatabase.Load(content);
    }

    static InfoText[] LoadTexts(ContentFolder content)
    {
        var texts = content.LoadTable(TextsFile, (InfoText text) => text.TypeText.valStandard);
        foreach (var text in texts)
        {
            // The None record may be empty. Any other record without an English entry stops the
            // load, and the exception names its key.
            if (!text.TypeText.IsNone && !text.allTextLocalised.Exists(entry => entry.Language == Language.English))
                throw new ContentException(TextsFile, $"{text.TypeText.valStandard}", "it has no English text.");
        }

        return texts;
    }

    static InfoReward[] LoadRewards(ContentFolder content)
    {
        var rewards = content.LoadTable(RewardsFile, (InfoReward reward) => reward.Type);
        foreach (var (type, icon) in rewards)
        {
            // An icon named "chest" needs art/chest.svg. A null icon is looked up as art/.svg, so
            // leaving the icon out does not skip the check.
            if (type != EnumRewardTypeStd.None && !content.Exists($"art/{icon}.svg"))
                throw new ContentException(RewardsFile, $"{type}", $"there is no picture \"{icon}\".");
        }

        return rewards;
    }
}
