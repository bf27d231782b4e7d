using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Keys;

namespace Brimlo.Game.Core.Texts;

public sealed record TextByLang(Language Language, string textLocalised);

/// <summary>One text in every language that the content provides.</summary>
public sealed class InfoText
{
    const string Placeholder = "#X";

    public TypeOfText TypeText = new();
    public List<TextByLang> allTextLocalised = [];

    /// <summary>The text to show. A missing one is logged and shows as its key, so that it gets noticed.</summary>
    public string TextLocalized
    {
        get
        {
            var entry = Options.Instance is { isForceLang: true } options
                ? In(options.languageForced)
                : In(DeviceLanguage.Current) ?? In(Language.English);
            if (entry is not null) return entry.textLocalised;

            Log.Error($"[iText] DID NOT FOUND TEXT: {TypeText}");
            return TypeText.ToString();
        }
    }

    static CoreGameManager Game
    {
        get
        {
            CoreGameManager.InitOffline();
            return CoreGameManager.Instance;
        }
    }

    public static string GetTextLocalizedFrom(EnumTextType textType) =>
        Game.CoreData.getInfoText(textType).TextLocalized;

    public static string GetTextLocalizedFrom(EnumTextCustom textTypeCustom) =>
        Game.AllDataSpecific.getInfoText(textTypeCustom).TextLocalized;

    /// <summary>The text with every "#X" replaced.</summary>
    public static string GetTextLocalizedFrom(EnumTextType textType, string strX) =>
        GetTextLocalizedFrom(textType).Replace(Placeholder, strX);

    /// <summary>The text with every "#X" replaced.</summary>
    public static string GetTextLocalizedFrom(EnumTextCustom textTypeCustom, string strX) =>
        GetTextLocalizedFrom(textTypeCustom).Replace(Placeholder, strX);

    public void CheckIntegrity()
    {
        if (!TypeText.IsNone && In(Language.English) is null)
            Log.Error($"[iText] CheckIntegrity no English found me: {TypeText}");
    }

    TextByLang? In(Language language) => allTextLocalised.Find(entry => entry.Language == language);
}
