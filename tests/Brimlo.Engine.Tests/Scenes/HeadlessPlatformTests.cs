/*
 * Checks how a culture or a system's region text is reduced to a language and a country code. Both
 * results are plain strings, with an empty one for a country that is not known.
 */
using System.Globalization;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Scenes;

public class HeadlessPlatformTests
{
    /// <summary>
    /// The region 001 is no country, so only its language is kept. The three-letter language haw
    /// and the invariant culture both give en with US.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "fr", "FR")]
    [InlineData("tr-TR", "tr", "TR")]
    [InlineData("ar-SA", "ar", "SA")]
    [InlineData("pt-BR", "pt", "BR")]
    [InlineData("fr", "fr", "")]
    [InlineData("en-001", "en", "")]
    [InlineData("haw-US", "en", "US")]
    [InlineData("", "en", "US")]
    public void A_culture_gives_its_language_and_the_country_it_names(string culture, string language, string country)
    {
        var platform = HeadlessPlatform.Of(CultureInfo.GetCultureInfo(culture));

        Assert.Equal((language, country), (platform.Language, platform.Country));
    }
}

/// <summary>
/// Accepts exactly two letters and returns them in upper case; digits, longer names, empty text and
/// null give an empty string.
/// </summary>
public class CountryCodeTests
{
    // What a system's locale may report as its region: the desktop's window library passes it on as it stands.
    [Theory]
    [InlineData("US", "US"), InlineData("fr", "FR"), InlineData("419", ""), InlineData("Latn_RS", "")]
    [InlineData("", ""), InlineData(null, ""), InlineData("É1", ""), InlineData("USA", "")]
    public void Only_two_letters_name_a_country(string? region, string country) =>
        Assert.Equal(country, CountryCode.Of(region));
}
