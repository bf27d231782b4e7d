using Brimlo.Engine.Content;
using Brimlo.Game.Core.Texts;

namespace Brimlo.Game.Core.Boot;

/// <summary>The build and debug switches that the whole framework reads. The live options survive a reload.</summary>
public sealed record Options
{
    static readonly RunStatic<Options> instance = new();

    /// <summary>The live options; null until the first boot has made them.</summary>
    public static Options? Instance => instance.Value;

    public bool isRelease { get; set; }

    public int SaveVersion { get; set; }

    /// <summary>Whether the save manager reads and writes the preference store.</summary>
    public bool isUseSaveManager { get; set; }

    public bool isUseQuests { get; set; } = true;

    /// <summary>Whether the framework's random generator starts every game from <see cref="seed"/>.</summary>
    public bool isUseFixedSeed { get; set; }

    public int seed { get; set; } = 30;

    public bool isShowAnalyticsDebug { get; set; }

    public bool isShowPoolsDebug { get; set; }

    /// <summary>Hides the flying score texts, for filming.</summary>
    public bool isVideoTrailerON { get; set; }

    /// <summary>When above 0, the layer whose contacts are logged.</summary>
    public int layerColTriggerInfos { get; set; } = -1;

    public bool isShowEditorDebug { get; set; }

    public bool isForceLang { get; set; } = true;

    public Language languageForced { get; set; } = Language.French;

    /// <summary>Whether the sounds of settings records are played.</summary>
    public bool isPlayEffect { get; set; } = true;

    /// <summary>A frame rate below this is reported.</summary>
    public int CriticalFpsLimit { get; set; }

    /// <exception cref="ContentException">The file is faulty.</exception>
    public static Options LoadTemplate(ContentFolder content, bool isDev) =>
        content.Load<Options>(isDev ? "settings/options.development.json" : "settings/options.release.json");

    /// <summary>Makes these the live options. A release build overrules the switches that must not ship.</summary>
    public void Init()
    {
        instance.Value = this;
        if (!isRelease) return;

        isUseSaveManager = true;
        isUseFixedSeed = false;
        isShowAnalyticsDebug = false;
        isShowPoolsDebug = false;
        isVideoTrailerON = false;
        layerColTriggerInfos = -1;
        isShowEditorDebug = false;
        isForceLang = false;
        isPlayEffect = true;
    }
}
