using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Pooling;
using Brimlo.Game.Core.Rewards;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Core.Toolkit;
using Brimlo.Game.Meta.WorldMap;
using Brimlo.Game.Services.Publishing;

namespace Brimlo.Game.Core.Registry;

/// <summary>
/// The framework's half of the data registry: the standard tables, in which the record in slot i carries key i, the
/// catalogue and the scene's pools.
/// </summary>
public sealed class CoreData : Component
{
    static readonly SceneStatic<CoreData> instance = new();
    static readonly RunStatic<bool> isPoolsInit = new();

    readonly List<Pool> allPools = [];

    public static CoreData Instance => instance.Value ??=
        Stage.Current.Scenes.Find<CoreData>(includeInactive: true)
        ?? throw new InvalidOperationException("The scene has no data registry.");

    public static bool IsPoolsInit
    {
        get => isPoolsInit.Value;
        set => isPoolsInit.Value = value;
    }

    public required InfoText[] allInfosText { get; set; }

    public required InfoGamestat[] allInfosGamestat { get; init; }

    public required InfoReward[] allInfosRewards { get; init; }

    public required SoundInfos[] allSoundInfos { get; set; }

    public required SpecialEffectInfos[] allSFXInfos { get; set; }

    public required GlobalDatabase GlobalDatabase { get; init; }

    public required MainMenuAmbianceOrder MainMenuAmbianceOrders { get; init; }

    public required PublishingConfig publishingConfig { get; init; }

    /// <summary>What the boot makes the live options from.</summary>
    public required Options OptionsTemplate { get; set; }

    /// <summary>The parent of the effects that are playing in the world.</summary>
    public required Node rootSpecialEffects { get; init; }

    /// <summary>The colour of a success.</summary>
    public required Color colorGood { get; init; }

    public List<InfoItem> infosItems
    {
        get => GlobalDatabase.items.items;
        set => GlobalDatabase.items.items = value;
    }

    public List<InfoCollection> infosCollections
    {
        get => GlobalDatabase.collections.Collections;
        set => GlobalDatabase.collections.Collections = value;
    }

    public List<InfoTheme> infosThemes
    {
        get => GlobalDatabase.themes.Themes;
        set => GlobalDatabase.themes.Themes = value;
    }

    CoreGameManager game
    {
        get => field ?? CoreGameManager.Instance;
        set;
    }

    public InfoText getInfoText(EnumTextType type) => allInfosText[(int)type];

    public InfoGamestat getInfoGamestat(EnumGamestatTypeStd type) => allInfosGamestat[(int)type];

    public InfoReward getInfoReward(EnumRewardTypeStd type) => allInfosRewards[(int)type];

    public SoundInfos GetSoundInfos(SoundRef sndType) => allSoundInfos[(int)sndType];

    public SpecialEffectInfos GetSFXInfos(EffectType effectType) => allSFXInfos[(int)effectType];

    public void RegisterPool(Pool p) => allPools.Add(p);

    public void Init(CoreGameManager game_)
    {
        game = game_;
        instance.Value = this;
        foreach (var effect in SpecialEffectInfos.GetAllSpecialEffects()) effect.Init(game_);
        CheckIntegrity();
        game.AllDataSpecific.Init(game_);
    }

    public void InitAllPools()
    {
        allPools.Sort((a, b) => b.NbElementsMax.CompareTo(a.NbElementsMax));
        foreach (var pool in allPools) pool.Init();
        if (game.GameOptions.isShowPoolsDebug)
            Log.Info($"[CoreData] InitAllPools allPools: {Tools.GetFullInfo(allPools)}");
        IsPoolsInit = true;
    }

    public void LoadFromLocalSave()
    {
        foreach (var stat in InfoGamestat.GetAllGamestats()) stat.LoadFromSerializedData();
        foreach (var item in infosItems) item.LoadFromSerializedData();
        foreach (var stat in InfoGamestat.GetAllGamestats()) stat.Reset();
        game.QuestManager.Load();
    }

    /// <summary>Starts a new game. The score and the stars stay: a won level pays them out after this.</summary>
    public void Reset()
    {
        foreach (var stat in InfoGamestat.GetAllGamestats())
        {
            if (stat.Type.valStandard is not (EnumGamestatTypeStd.Score or EnumGamestatTypeStd.SoftCurrency))
                stat.Reset();
        }

        foreach (var pool in allPools)
        {
            if (pool.isAutoResetAll) pool.ResetAllToInactive();
        }

        game.AllDataSpecific.Reset();
    }

    public void DoUpdate()
    {
        foreach (var pool in allPools) pool.DoUpdate();
        game.AllDataSpecific.DoUpdate();
    }

    /// <summary>The full save. It also ends the per-game value of every statistic but the score.</summary>
    /// <param name="startup">Write only the catalogue's unlock flags.</param>
    public void SaveAllToLocalSave(bool startup)
    {
        foreach (var item in infosItems) item.SaveToLocalSaveAndReset();
        if (startup) return;

        foreach (var stat in InfoGamestat.GetAllGamestats())
        {
            // A bonus, a continue or an arriving life saves in mid-level, with the score still to be paid out.
            if (stat.Type.valStandard == EnumGamestatTypeStd.Score) stat.SaveToLocal();
            else stat.SaveToLocalSaveAndReset();
        }

        game.AllDataSpecific.SaveAllToLocalSave();
        game.SaveManager.ForceSave();
    }

    /// <summary>Outside release builds, logs each mismatch between a table and its enumeration.</summary>
    public void CheckIntegrity()
    {
        if (game.GameOptions.isRelease) return;

        if (publishingConfig.IsGone) Log.Error("[AllData] CheckIntegrity Config File is not present");

        var check = new TableCheck("[AllData]");
        check.Run(allInfosText, nameof(allInfosText), "Text", text => (text.TypeText.valStandard, text.TypeText));
        check.Run(allSoundInfos, nameof(allSoundInfos), "Sound", s => (s.TypeSound.valStandard, s.TypeSound));
        foreach (var sound in allSoundInfos) sound.CheckIntegrity();
        check.Run(allSFXInfos, nameof(allSFXInfos), "VFX", effect => (effect.TypeVFX.valStandard, effect.TypeVFX));
    }
}
