using Brimlo.Game.Core.Annotations;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Effects;
using Brimlo.Game.Core.Sound;
using Brimlo.Game.Core.Statistics;
using Brimlo.Game.Core.Texts;
using Brimlo.Game.Core.Tutorials;

namespace Brimlo.Game.Core.Registry;

/// <summary>
/// The game's half of the data registry: one table for each custom enumeration, the record in slot i carrying key i.
/// A table that is not given holds the <c>None</c> record alone.
/// </summary>
public class BaseData : Component
{
    public InfoText[] allInfosText { get; init; } = [new()];

    public SoundInfos[] allSoundInfos { get; init; } = [new()];

    public SpecialEffectInfos[] allVFXInfos { get; init; } = [new()];

    public InfoTutorial[] allTutorialPopups { get; init; } = [new()];

    public InfoGamestat[] allGameStats { get; init; } = [new()];

    protected CoreGameManager game
    {
        get => field ?? CoreGameManager.Instance;
        private set;
    }

    public InfoText getInfoText(EnumTextCustom type) => allInfosText[(int)type];

    public SoundInfos GetSoundInfos(EnumSoundCustom sndType) => allSoundInfos[(int)sndType];

    public SpecialEffectInfos GetVFXInfos(EnumEffectVFXCustom effectType) => allVFXInfos[(int)effectType];

    public InfoTutorial GetTutoPopupInfo(EnumTutorialScreen typeTutoPopup) => allTutorialPopups[(int)typeTutoPopup];

    public InfoGamestat GetGameStat(EnumGamestatTypeCustom type) => allGameStats[(int)type];

    public virtual void Init(CoreGameManager game_)
    {
        game = game_;
        LoadFromLocalSave();
        CheckIntegrity();
    }

    /// <summary>At every new game.</summary>
    public virtual void Reset() { }

    public virtual void LoadFromLocalSave()
    {
        foreach (var tutorial in allTutorialPopups) game.SaveManager.LoadInfoTutorialOnce(tutorial);
    }

    /// <summary>Every frame, after the pools.</summary>
    public virtual void DoUpdate() { }

    /// <summary>At every full save, before the store is flushed.</summary>
    public virtual void SaveAllToLocalSave() { }

    /// <summary>Logs each mismatch between a table and its enumeration.</summary>
    /// <returns>Whether the check ran: release builds skip it.</returns>
    public virtual bool CheckIntegrity()
    {
        if (game.GameOptions.isRelease) return false;

        var check = new TableCheck("[BaseData(Specific)]");
        check.Run(allInfosText, nameof(allInfosText), "Text", text => (text.TypeText.valCustom, text.TypeText));
        check.Run(allSoundInfos, nameof(allSoundInfos), "Sound", sound => (sound.TypeSound.valCustom, sound.TypeSound));
        foreach (var sound in allSoundInfos) sound.CheckIntegrity();
        check.Run(allVFXInfos, nameof(allVFXInfos), "VFX", effect => (effect.TypeVFX.valCustom, effect.TypeVFX));
        check.Run(allTutorialPopups, nameof(allTutorialPopups), "Tutorial", screen => (screen.Type, screen.Type));
        check.Run(allGameStats, nameof(allGameStats), "Game Stat", stat => (stat.Type.valCustom, stat.Type));
        return true;
    }

    [Button]
    public void ShowAllGamestats()
    {
        foreach (var stat in allGameStats) Log.Info(stat.ToString());
    }
}
