/*
 * Names the languages that texts are keyed by, and maps the platform's language code to one of
 * them.
 */
namespace Brimlo.Game.Core.Texts;

/// <summary>The languages that a text can be given in.</summary>
public enum Language
{
    Unknown,
    English,
    French,
    German,
    Spanish,
    Italian,
    Portuguese,
    Dutch,
    Polish,
    Russian,
    Turkish,
    Japanese,
    Korean,
    Chinese,
}

public static class DeviceLanguage
{
    /// <summary>
    /// Matched exactly and worked out anew at each read: "fr" gives French, but "fr-CA" or "FR"
    /// gives Unknown, for which InfoText tries English when it has no entry.
    /// </summary>
    public static Language Current => Stage.Current.Platform.Language switch
    {
        "en" => Language.English,
        "fr" => Language.French,
        "de" => Language.German,
        "es" => Language.Spanish,
        "it" => Language.Italian,
        "pt" => Language.Portuguese,
        "nl" => Language.Dutch,
        "pl" => Language.Polish,
        "ru" => Language.Russian,
        "tr" => Language.Turkish,
        "ja" => Language.Japanese,
        "ko" => Language.Korean,
        "zh" => Language.Chinese,
        _ => Language.Unknown,
    };
}
