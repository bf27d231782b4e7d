using Brimlo.Game.Core.Assets;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Keys;

namespace Brimlo.Game.Core.Tutorials;

/// <summary>One tutorial popup: a picture and a description.</summary>
public sealed class InfoTutorial : IComparable<InfoTutorial>
{
    public EnumTutorialScreen Type { get; init; }

    public AssetPathLink assetPopup { get; init; } = new();

    public TypeOfText textDesc { get; init; } = new();

    public bool isTextFullScreen { get; init; }

    /// <summary>Shown instead of the dark background.</summary>
    public Node? objToShowOutsidePopup { get; init; }

    /// <summary>Above 0, the screen is part of the help sequence; lower values come first.</summary>
    public int PriorityHelp { get; init; }

    public bool isDone { get; set; }

    public string KeySaveIsDone => $"iTutoPopup_IsDone_{Type}";

    public static InfoTutorial Get(EnumTutorialScreen screen) =>
        CoreGameManager.Instance.AllDataSpecific.GetTutoPopupInfo(screen);

    public void Save() => CoreGameManager.Instance.SaveManager.SaveInfoTutorialRuntime(this);

    /// <summary>By help priority, with <c>None</c> last.</summary>
    public int CompareTo(InfoTutorial? other) =>
        Type == EnumTutorialScreen.None ? int.MaxValue
        : other is null or { Type: EnumTutorialScreen.None } ? int.MinValue
        : PriorityHelp - other.PriorityHelp;

    public override string ToString() => $"[iTutorial] {Type}";
}
