using System.Globalization;

namespace Brimlo.Engine.Scenes;

/// <summary>The platform of tests and scripts: a given locale, and addresses are only noted.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    const string DefaultLanguage = "en";
    const string DefaultCountry = "US";

    public string Language { get; init; } = DefaultLanguage;
    public string Country { get; init; } = DefaultCountry;
    public bool IsHandheld { get; init; }

    public List<string> OpenedAddresses { get; } = [];

    /// <summary>
    /// The platform of a user with that culture, as the desktop reads the system's: its language when it has a
    /// two-letter code, and its country when it names one. The invariant culture, which names neither, stands for the
    /// defaults.
    /// </summary>
    public static HeadlessPlatform Of(CultureInfo culture)
    {
        if (culture.Equals(CultureInfo.InvariantCulture)) return new HeadlessPlatform();

        string language = culture.TwoLetterISOLanguageName is { Length: 2 } code ? code : DefaultLanguage;
        return new HeadlessPlatform { Language = language, Country = CountryOf(culture) };
    }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    // A language alone, or a region wider than a country (such as "001", the world), names no country.
    static string CountryOf(CultureInfo culture)
    {
        if (culture.IsNeutralCulture) return "";
        try
        {
            return CountryCode.Of(new RegionInfo(culture.Name).TwoLetterISORegionName);
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
