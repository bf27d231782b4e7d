/*
 * Checks which language a text is shown in and what appears when none fits. The device language is
 * set to German for the whole class, and each case sets the forced language through Options before
 * it reads the text. A missing text shows its key and logs an error.
 */
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Boot;
using Brimlo.Game.Core.Keys;
using Brimlo.Game.Core.Texts;

namespace Brimlo.Game.Tests.Core;

public sealed class TextTests() : CoreTest(new StageSetup { Platform = new HeadlessPlatform { Language = "de" } })
{
    const string Key = "[TypeOfText-Standard] Quest_Score";

    // Falling back to English belongs to the device language alone: with French forced, a text in
    // English and German shows its key.
    [Theory]
    [InlineData(null, new[] { Language.English, Language.German }, "German")]
    [InlineData(null, new[] { Language.French, Language.English }, "English")]
    [InlineData(null, new[] { Language.French }, Key)]
    [InlineData(Language.French, new[] { Language.German, Language.French }, "French")]
    [InlineData(Language.French, new[] { Language.English, Language.German }, Key)]
    public void The_language_is_the_forced_one_else_the_devices_else_english(
        Language? forced, Language[] given, string shown)
    {
        new Options { isForceLang = forced is not null, languageForced = forced ?? default }.Init();
        var text = new InfoText
        {
            TypeText = EnumTextType.Quest_Score,
            allTextLocalised = [.. given.Select(language => new TextByLang(language, $"{language}"))],
        };

        Assert.Equal(shown, text.TextLocalized);
        // The error must appear exactly when the key is shown, so a working fallback to English
        // has to stay silent.
        Assert.Equal(shown == Key ? [$"[iText] DID NOT FOUND TEXT: {Key}"] : [], Stage.Log.TakeErrors());
    }

    [Fact]
    public void A_key_without_a_value_shows_an_error()
    {
        Assert.Equal("ERROR", new TypeOfText().TextLocalized);
        Assert.Single(Stage.Log.TakeErrors());
    }
}
