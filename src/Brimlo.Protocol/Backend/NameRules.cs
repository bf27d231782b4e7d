using System.Text;

namespace Brimlo.Protocol.Backend;

/// <summary>What the server accepts as the name of a player or a team.</summary>
public static class NameRules
{
    public const int MaxLength = 25;

    /// <summary>
    /// The most UTF-16 units that one character, as <see cref="LengthOf"/> counts it, can be written in: a Greek
    /// letter written as its base and the three marks that compose into it, or two characters beyond the first plane,
    /// of two units each, that compose into one.
    /// </summary>
    public const int MostUnitsPerCharacter = 4;

    /// <summary>Followed by a number, the name of a player who has not chosen one. Only these may be shared.</summary>
    public const string NewPlayerPrefix = "NewPlayer_";

    /// <summary>
    /// The characters of a name, as the game shows them to the player who types it and the server counts them: code
    /// points of its composed form, so that a letter with an accent, and an emoji beyond the first plane, count once
    /// however they are written. Any text has a length, broken text too.
    /// </summary>
    public static int LengthOf(string name)
    {
        try
        {
            return name.Normalize(NormalizationForm.FormC).EnumerateRunes().Count();
        }
        catch (ArgumentException)
        {
            // Half a surrogate pair or a noncharacter cannot be composed. The server refuses such a name for what it
            // holds, so its length only needs to be a number: each lone half counts as one.
            return name.EnumerateRunes().Count();
        }
    }

    public static bool IsTooLong(string name) => LengthOf(name) > MaxLength;
}
