namespace Brimlo.Engine.Scenes;

/// <summary>The country of a locale, as the game's boards and reports name it.</summary>
public static class CountryCode
{
    /// <summary>
    /// Two letters, or nothing: a region wider than a country (such as "419", Latin America) or a script tag before
    /// the country names no country that the game knows.
    /// </summary>
    public static string Of(string? region) =>
        region is { Length: 2 } && region.All(char.IsAsciiLetter) ? region.ToUpperInvariant() : "";
}
