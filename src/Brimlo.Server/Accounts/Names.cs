using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Brimlo.Protocol.Backend;
using Brimlo.Protocol.Chat;
using Brimlo.Server.Hosting;

namespace Brimlo.Server.Accounts;

/// <summary>The rules for the names of players, teams and roles.</summary>
static partial class Names
{
    // With case set aside, the sharp s is written as two letters.
    const int SharpS = 0x00DF;
    const int CapitalSharpS = 0x1E9E;

    // A control character, which no name holds.
    const char TwinMark = '\u0001';

    /// <summary>
    /// Characters that draw nothing, so that a name of them alone looks blank, and a name with them looks like the one
    /// without: the fillers of Hangul, selectors of variants, and the other characters that a font may skip.
    /// </summary>
    static readonly (int First, int Last)[] Invisible =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F),
        (0x200B, 0x200F), (0x202A, 0x202E), (0x2060, 0x206F), (0x2800, 0x2800), (0x3164, 0x3164), (0xFE00, 0xFE0F),
        (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8), (0x1BCA0, 0x1BCA3), (0x16FE4, 0x16FE4),
        (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    /// <summary>
    /// Fillers that a font draws as a blank as wide as a letter: between two letters they look like a space, so the key
    /// takes them for one.
    /// </summary>
    static readonly (int First, int Last)[] WideFillers =
        [(0x115F, 0x1160), (0x2800, 0x2800), (0x3164, 0x3164), (0xFFA0, 0xFFA0)];

    /// <summary>The name as it is stored, or a refusal that says what is wrong with it.</summary>
    public static string Checked(string name)
    {
        if (name.Contains(ChatProtocol.Separator, StringComparison.Ordinal) || name.Any(IsUnprintable)
            || !IsWellFormed(name))
            throw Refusal.Malformed("That name has characters that cannot be used");

        var trimmed = name.Trim();
        if (trimmed.EnumerateRunes().All(IsBlank)) throw Refusal.Malformed("The name cannot be empty");
        if (trimmed.Length > NameRules.MaxLength) throw Refusal.Malformed("That name is too long");
        if (!Scripts.AreOneWriting(trimmed.Normalize(NormalizationForm.FormKC)))
            throw Refusal.Malformed("That name mixes the letters of different alphabets");
        return trimmed;
    }

    /// <summary>
    /// Names with the same key count as the same name: the key does not see case, the different ways of writing one
    /// letter, wide forms, invisible characters or runs of spaces, and takes a wide filler for a space. It takes any
    /// text, even a stored name that the rules of today would refuse.
    /// </summary>
    public static string Key(string name)
    {
        var key = new StringBuilder(name.Length);
        bool spaced = false;
        foreach (var character in Normalized(name).EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(character) || IsIn(WideFillers, character))
            {
                spaced = key.Length > 0;
                continue;
            }

            if (IsInvisible(character)) continue;
            if (spaced) key.Append(' ');
            spaced = false;
            if (character.Value is SharpS or CapitalSharpS) key.Append("ss");
            else key.Append(Rune.ToLowerInvariant(Rune.ToUpperInvariant(character)).ToString());
        }
        return Normalized(key.ToString());
    }

    /// <summary>
    /// The key of a name that came to share its key with an older one. It starts with that key, followed by a mark that
    /// no name has and the holder's number, so that it is unique and lies between <see cref="TwinsAfter"/> and
    /// <see cref="TwinsBefore"/>.
    /// </summary>
    public static string TwinKey(string key, long holder) => $"{key}{TwinMark}{holder}";

    public static string TwinsAfter(string key) => key + TwinMark;

    public static string TwinsBefore(string key) => key + (char)(TwinMark + 1);

    /// <summary>Games draw a new player's name from a small range, so two may well draw the same.</summary>
    public static bool IsShareable(string name) => NewPlayerName().IsMatch(name);

    static bool IsUnprintable(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    // A lone half of a surrogate pair is no character, and the normalisation would throw on it.
    static bool IsWellFormed(string name)
    {
        for (var rest = name.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out _, out int length) != OperationStatus.Done) return false;
            rest = rest[length..];
        }
        return true;
    }

    // A mark alone sits on nothing, so it shows as little as a filler.
    static bool IsBlank(Rune character) => IsInvisible(character) || Rune.IsWhiteSpace(character)
        || Rune.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    static bool IsInvisible(Rune character) => IsIn(Invisible, character);

    static bool IsIn((int First, int Last)[] ranges, Rune character) =>
        Array.Exists(ranges, range => character.Value >= range.First && character.Value <= range.Last);

    static string Normalized(string name) => !IsWellFormed(name) || name.IsNormalized(NormalizationForm.FormKC)
        ? name
        : name.Normalize(NormalizationForm.FormKC);

    [GeneratedRegex($@"^{NameRules.NewPlayerPrefix}[0-9]+\z")]
    private static partial Regex NewPlayerName();
}
