using System.Globalization;
using Brimlo.Engine.Scenes;

namespace Brimlo.Engine.Tests.Scenes;

public class HeadlessPlatformTests
{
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
