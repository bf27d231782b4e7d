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

    // A control character, which no key holds.
    const char TwinMark = '\u0001';

    // The last two code points of every plane are noncharacters.
    const int LastTwoOfAPlane = 0xFFFE;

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

    /// <summary>The name as it is stored, or a refusal that says what is wrong with it. It takes any text.</summary>
    public static string Checked(string name)
    {
        if (name.Contains(ChatProtocol.Separator, StringComparison.Ordinal) || !IsWellFormed(name)
            || name.EnumerateRunes().Any(character => IsUnprintable(character) || HasNoAgreedLook(character)))
            throw Refusal.Malformed("That name has characters that cannot be used");

        var trimmed = Trimmed(name);
        if (trimmed.EnumerateRunes().All(IsBlank)) throw Refusal.Malformed("The name cannot be empty");
        if (NameRules.IsTooLong(trimmed)) throw Refusal.Malformed("That name is too long");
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
        foreach (var character in Normalized(Printable(name)).EnumerateRunes())
        {
            if (IsSpace(character))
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
    /// What a name looks like, whatever its script: two names that a reader could take for each other look alike, and
    /// <see cref="Lookalikes.PassForEachOther"/> tells whether they are of one script. Case is set aside, as the key
    /// does, by the capitals, which is where the letters of Latin, Greek and Cyrillic look most alike. Null for the
    /// empty key, which no name that the rules let through has.
    /// </summary>
    public static string? LookOf(string key) => key.Length == 0 ? null : Lookalikes.SkeletonOf(FormOf(key));

    /// <summary>The form of a name that the looks of two names compare.</summary>
    public static string FormOf(string key) => key.ToUpperInvariant();

    /// <summary>
    /// The key of a name that came to share its key with an older one, or its look. It starts with that key or look,
    /// followed by a mark that neither holds and the holder's number, so that it is unique and lies between
    /// <see cref="TwinsAfter"/> and <see cref="TwinsBefore"/>.
    /// </summary>
    public static string TwinKey(string key, long holder) => $"{key}{TwinMark}{holder}";

    public static string TwinsAfter(string key) => key + TwinMark;

    public static string TwinsBefore(string key) => key + (char)(TwinMark + 1);

    /// <summary>Games draw a new player's name from a small range, so two may well draw the same.</summary>
    public static bool IsShareable(string name) => NewPlayerName().IsMatch(name);

    // Controls and format characters draw nothing or move the text around, and a noncharacter is no text at all; the
    // normalisation throws on some of them.
    static bool IsUnprintable(Rune character) => IsNoncharacter(character)
        || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    // Unicode has not assigned the character, or left it to private agreement: fonts draw such characters as one and
    // the same box, so that names of them would look alike under keys of their own. The key keeps them, so that a name
    // that an older server stored with them keeps the key that it has.
    static bool HasNoAgreedLook(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse;

    static bool IsNoncharacter(Rune character) =>
        (character.Value & LastTwoOfAPlane) == LastTwoOfAPlane || character.Value is >= 0xFDD0 and <= 0xFDEF;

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

    /// <summary>The text without what <see cref="Checked"/> refuses, so that any stored text has a key.</summary>
    static string Printable(string text)
    {
        var printable = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            var status = Rune.DecodeFromUtf16(rest, out var character, out int length);
            if (status == OperationStatus.Done && (Rune.IsWhiteSpace(character) || !IsUnprintable(character)))
                printable.Append(character.ToString());
            rest = rest[length..];
        }
        return printable.ToString();
    }

    // White space, fillers and the other invisible characters at either end are taken off, as a reader cannot see them.
    static string Trimmed(string name)
    {
        var runes = name.EnumerateRunes().ToList();
        int first = runes.FindIndex(character => !IsSpace(character) && !IsInvisible(character));
        int last = runes.FindLastIndex(character => !IsSpace(character) && !IsInvisible(character));
        return first < 0 ? "" : string.Concat(runes[first..(last + 1)].Select(character => character.ToString()));
    }

    static bool IsSpace(Rune character) => Rune.IsWhiteSpace(character) || IsIn(WideFillers, character);

    // A mark alone sits on nothing, so it shows as little as a filler.
    static bool IsBlank(Rune character) => IsInvisible(character) || Rune.IsWhiteSpace(character)
        || Rune.GetUnicodeCategory(character) == UnicodeCategory.NonSpacingMark;

    static bool IsInvisible(Rune character) => IsIn(Invisible, character);

    static bool IsIn((int First, int Last)[] ranges, Rune character) =>
        Array.Exists(ranges, range => character.Value >= range.First && character.Value <= range.Last);

    static string Normalized(string name) =>
        name.IsNormalized(NormalizationForm.FormKC) ? name : name.Normalize(NormalizationForm.FormKC);

    [GeneratedRegex($@"^{NameRules.NewPlayerPrefix}[0-9]+\z")]
    private static partial Regex NewPlayerName();
}
