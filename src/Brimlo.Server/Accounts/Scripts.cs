/*
 * Sorts characters by writing system and decides whether a text keeps to letters that belong
 * together. Names.Checked passes AreOneWriting a trimmed name after compatibility normalisation,
 * and refuses the name when the answer is false. For each character, Of searches Exceptions, then
 * Blocks, and falls back on the Unicode category; AreOneWriting gathers the results, leaves out
 * the two neutral values and holds the set against Mixtures. Find is a binary search, so each
 * table must stay sorted by code point with no overlap inside it, and a new range has to go in at
 * its place.
 */
using System.Globalization;
using System.Text;

namespace Brimlo.Server.Accounts;

/// <summary>The writing systems that letters come from. Common and Inherited characters go with any of them.</summary>
enum Script
{
    /// <summary>
    /// ASCII digits, spaces and punctuation come out as this. AreOneWriting does not count it, so
    /// "Ana 7" uses Latin alone.
    /// </summary>
    Common,
    /// <summary>
    /// For marks that take the script of the letter they sit on. Without their entry in Exceptions,
    /// U+0300 to U+036F would come out as Unknown, and a Latin letter with an accent that has no
    /// composed form would be refused as a mixture.
    /// </summary>
    Inherited,

    /// <summary>A letter or mark of a writing system that this table does not list.</summary>
    Unknown,
    /// <summary>
    /// Stands in every row of Mixtures, so it goes with Han, kana, Bopomofo or Hangul, but with no
    /// other script.
    /// </summary>
    Latin,
    Greek,
    /// <summary>
    /// In no mixture: a Latin name with the one Cyrillic letter U+0430, which looks like a Latin a,
    /// uses two scripts and is refused.
    /// </summary>
    Cyrillic,
    Armenian,
    Hebrew,
    Arabic,
    Syriac,
    Thaana,
    Nko,
    Devanagari,
    Bengali,
    Gurmukhi,
    Gujarati,
    Oriya,
    Tamil,
    Telugu,
    Kannada,
    Malayalam,
    Sinhala,
    Thai,
    Lao,
    Tibetan,
    Myanmar,
    Georgian,
    Hangul,
    Ethiopic,
    Cherokee,
    Khmer,
    Mongolian,
    Hiragana,
    Katakana,
    Bopomofo,
    /// <summary>
    /// Shared by all the mixtures, as Latin is; what tells the rows apart is the script that stands
    /// beside these two.
    /// </summary>
    Han,
}

/// <summary>
/// Which script each character belongs to, and which mixtures of scripts a name may hold. A name may use one script,
/// or Latin with the scripts that are written together with Han: Hiragana and Katakana, Bopomofo, or Hangul. Mixing
/// any other two is how one name is made to look like another.
/// </summary>
static class Scripts
{
    /// <summary>
    /// A name needs only some of the scripts of a row, but all of its scripts must be in the same
    /// row. Han with Hangul passes without any Latin, while Hiragana with Hangul fails, as no
    /// single row has both. Adding a script to a row widens what Names.Checked lets through.
    /// </summary>
    static readonly Script[][] Mixtures =
    [
        [Script.Latin, Script.Han, Script.Hiragana, Script.Katakana],
        [Script.Latin, Script.Han, Script.Bopomofo],
        [Script.Latin, Script.Han, Script.Hangul],
    ];

    /// <summary>
    /// Characters whose script differs from that of the block around them. They are looked up before the blocks.
    /// </summary>
    internal static readonly (int First, int Last, Script Script)[] Exceptions =
    [
        (0x00B5, 0x00B5, Script.Common), (0x02B9, 0x02DF, Script.Common), (0x02E5, 0x02E9, Script.Common),
        (0x02EC, 0x02FF, Script.Common), (0x0300, 0x036F, Script.Inherited), (0x0374, 0x0374, Script.Common),
        (0x037E, 0x037E, Script.Common), (0x0385, 0x0385, Script.Common), (0x0387, 0x0387, Script.Common),
        (0x0485, 0x0486, Script.Inherited), (0x0605, 0x0605, Script.Common), (0x060C, 0x060C, Script.Common),
        (0x061B, 0x061B, Script.Common), (0x061F, 0x061F, Script.Common), (0x0640, 0x0640, Script.Common),
        (0x064B, 0x0655, Script.Inherited), (0x0670, 0x0670, Script.Inherited), (0x06DD, 0x06DD, Script.Common),
        (0x08E2, 0x08E2, Script.Common), (0x0951, 0x0954, Script.Inherited), (0x0964, 0x0965, Script.Common),
        (0x0E3F, 0x0E3F, Script.Common), (0x0FD5, 0x0FD8, Script.Common), (0x10FB, 0x10FB, Script.Common),
        (0x1802, 0x1803, Script.Common), (0x1805, 0x1805, Script.Common), (0x1AB0, 0x1AFF, Script.Inherited),
        (0x1CD0, 0x1CD2, Script.Inherited), (0x1CD3, 0x1CD3, Script.Common), (0x1CD4, 0x1CE0, Script.Inherited),
        (0x1CE1, 0x1CE1, Script.Common), (0x1CE2, 0x1CE8, Script.Inherited), (0x1CE9, 0x1CEC, Script.Common),
        (0x1CED, 0x1CED, Script.Inherited), (0x1CEE, 0x1CF3, Script.Common), (0x1CF4, 0x1CF4, Script.Inherited),
        (0x1CF5, 0x1CF7, Script.Common), (0x1CF8, 0x1CF9, Script.Inherited), (0x1CFA, 0x1CFA, Script.Common),
        (0x1DC0, 0x1DFF, Script.Inherited), (0x200C, 0x200D, Script.Inherited), (0x20D0, 0x20FF, Script.Inherited),
        (0x2100, 0x2125, Script.Common), (0x2127, 0x2129, Script.Common), (0x212C, 0x2131, Script.Common),
        (0x2133, 0x214D, Script.Common), (0x214F, 0x215F, Script.Common), (0x2E00, 0x2E7F, Script.Common),
        (0x2FF0, 0x3004, Script.Common), (0x3006, 0x3006, Script.Common), (0x3008, 0x3020, Script.Common),
        (0x302A, 0x302D, Script.Inherited), (0x3030, 0x3037, Script.Common), (0x303C, 0x303F, Script.Common),
        (0x3099, 0x309A, Script.Inherited), (0x309B, 0x309C, Script.Common), (0x30A0, 0x30A0, Script.Common),
        (0x30FB, 0x30FC, Script.Common), (0xA700, 0xA721, Script.Common), (0xA788, 0xA78A, Script.Common),
        (0xA9CF, 0xA9CF, Script.Common), (0xFD3E, 0xFD3F, Script.Common), (0xFE00, 0xFE0F, Script.Inherited),
        (0xFE20, 0xFE2D, Script.Inherited), (0xFF70, 0xFF70, Script.Common), (0xFF9E, 0xFF9F, Script.Common),
        (0x101FD, 0x101FD, Script.Inherited), (0x102E0, 0x102E0, Script.Inherited),
        (0x1133B, 0x1133B, Script.Inherited), (0x1CF00, 0x1CF4F, Script.Inherited), (0x1D165, 0x1D166, Script.Common),
        (0x1D167, 0x1D169, Script.Inherited), (0x1D16D, 0x1D172, Script.Common), (0x1D17B, 0x1D182, Script.Inherited),
        (0x1D185, 0x1D18B, Script.Inherited), (0x1D1AA, 0x1D1AD, Script.Inherited), (0x1D400, 0x1D7FF, Script.Common),
        (0xE0100, 0xE01EF, Script.Inherited),
    ];

    /// <summary>
    /// The blocks and runs of each script. What neither table holds is Common, or Unknown when it is a letter or mark.
    /// </summary>
    internal static readonly (int First, int Last, Script Script)[] Blocks =
    [
        (0x0041, 0x005A, Script.Latin), (0x0061, 0x007A, Script.Latin), (0x00AA, 0x00AA, Script.Latin),
        (0x00BA, 0x00BA, Script.Latin), (0x00C0, 0x00D6, Script.Latin), (0x00D8, 0x00F6, Script.Latin),
        (0x00F8, 0x02B8, Script.Latin), (0x02E0, 0x02E4, Script.Latin), (0x02EA, 0x02EB, Script.Bopomofo),
        (0x0370, 0x0373, Script.Greek), (0x0375, 0x0377, Script.Greek), (0x037A, 0x037D, Script.Greek),
        (0x037F, 0x037F, Script.Greek), (0x0384, 0x0384, Script.Greek), (0x0386, 0x0386, Script.Greek),
        (0x0388, 0x03E1, Script.Greek), (0x03F0, 0x03FF, Script.Greek), (0x0400, 0x052F, Script.Cyrillic),
        (0x0531, 0x058F, Script.Armenian), (0x0591, 0x05FF, Script.Hebrew), (0x0600, 0x06FF, Script.Arabic),
        (0x0700, 0x074F, Script.Syriac), (0x0750, 0x077F, Script.Arabic), (0x0780, 0x07BF, Script.Thaana),
        (0x07C0, 0x07FF, Script.Nko), (0x0860, 0x086F, Script.Syriac), (0x0870, 0x08FF, Script.Arabic),
        (0x0900, 0x097F, Script.Devanagari), (0x0980, 0x09FF, Script.Bengali), (0x0A00, 0x0A7F, Script.Gurmukhi),
        (0x0A80, 0x0AFF, Script.Gujarati), (0x0B00, 0x0B7F, Script.Oriya), (0x0B80, 0x0BFF, Script.Tamil),
        (0x0C00, 0x0C7F, Script.Telugu), (0x0C80, 0x0CFF, Script.Kannada), (0x0D00, 0x0D7F, Script.Malayalam),
        (0x0D80, 0x0DFF, Script.Sinhala), (0x0E00, 0x0E7F, Script.Thai), (0x0E80, 0x0EFF, Script.Lao),
        (0x0F00, 0x0FFF, Script.Tibetan), (0x1000, 0x109F, Script.Myanmar), (0x10A0, 0x10FF, Script.Georgian),
        (0x1100, 0x11FF, Script.Hangul), (0x1200, 0x139F, Script.Ethiopic), (0x13A0, 0x13FF, Script.Cherokee),
        (0x1780, 0x17FF, Script.Khmer), (0x1800, 0x18AF, Script.Mongolian), (0x19E0, 0x19FF, Script.Khmer),
        (0x1C80, 0x1C8F, Script.Cyrillic), (0x1C90, 0x1CBF, Script.Georgian), (0x1D00, 0x1D25, Script.Latin),
        (0x1D26, 0x1D2A, Script.Greek), (0x1D2B, 0x1D2B, Script.Cyrillic), (0x1D2C, 0x1D5C, Script.Latin),
        (0x1D5D, 0x1D61, Script.Greek), (0x1D62, 0x1D65, Script.Latin), (0x1D66, 0x1D6A, Script.Greek),
        (0x1D6B, 0x1D77, Script.Latin), (0x1D78, 0x1D78, Script.Cyrillic), (0x1D79, 0x1DBE, Script.Latin),
        (0x1DBF, 0x1DBF, Script.Greek), (0x1E00, 0x1EFF, Script.Latin), (0x1F00, 0x1FFF, Script.Greek),
        (0x2071, 0x2071, Script.Latin), (0x207F, 0x207F, Script.Latin), (0x2090, 0x209C, Script.Latin),
        (0x2126, 0x2126, Script.Greek), (0x212A, 0x212B, Script.Latin), (0x2132, 0x2132, Script.Latin),
        (0x214E, 0x214E, Script.Latin), (0x2160, 0x2188, Script.Latin), (0x2C60, 0x2C7F, Script.Latin),
        (0x2D00, 0x2D2F, Script.Georgian), (0x2D80, 0x2DDF, Script.Ethiopic), (0x2DE0, 0x2DFF, Script.Cyrillic),
        (0x2E80, 0x2FDF, Script.Han), (0x3005, 0x3005, Script.Han), (0x3007, 0x3007, Script.Han),
        (0x3021, 0x3029, Script.Han), (0x302E, 0x302F, Script.Hangul), (0x3038, 0x303B, Script.Han),
        (0x3041, 0x309F, Script.Hiragana), (0x30A0, 0x30FF, Script.Katakana), (0x3100, 0x312F, Script.Bopomofo),
        (0x3131, 0x318F, Script.Hangul), (0x31A0, 0x31BF, Script.Bopomofo), (0x31F0, 0x31FF, Script.Katakana),
        (0x3200, 0x321E, Script.Hangul), (0x3260, 0x327E, Script.Hangul), (0x32D0, 0x32FE, Script.Katakana),
        (0x3300, 0x3357, Script.Katakana), (0x3400, 0x4DBF, Script.Han), (0x4E00, 0x9FFF, Script.Han),
        (0xA640, 0xA69F, Script.Cyrillic), (0xA722, 0xA787, Script.Latin), (0xA78B, 0xA7FF, Script.Latin),
        (0xA8E0, 0xA8FF, Script.Devanagari), (0xA960, 0xA97F, Script.Hangul), (0xA9E0, 0xA9FF, Script.Myanmar),
        (0xAA60, 0xAA7F, Script.Myanmar), (0xAB01, 0xAB2F, Script.Ethiopic), (0xAB30, 0xAB5A, Script.Latin),
        (0xAB5C, 0xAB64, Script.Latin), (0xAB65, 0xAB65, Script.Greek), (0xAB66, 0xAB69, Script.Latin),
        (0xAB70, 0xABBF, Script.Cherokee), (0xAC00, 0xD7FF, Script.Hangul), (0xF900, 0xFAFF, Script.Han),
        (0xFB00, 0xFB06, Script.Latin), (0xFB13, 0xFB17, Script.Armenian), (0xFB1D, 0xFB4F, Script.Hebrew),
        (0xFB50, 0xFDFF, Script.Arabic), (0xFE2E, 0xFE2F, Script.Cyrillic), (0xFE70, 0xFEFC, Script.Arabic),
        (0xFF21, 0xFF3A, Script.Latin), (0xFF41, 0xFF5A, Script.Latin), (0xFF66, 0xFF9F, Script.Katakana),
        (0xFFA0, 0xFFDC, Script.Hangul), (0x10140, 0x1018E, Script.Greek), (0x101A0, 0x101A0, Script.Greek),
        (0x10780, 0x107BA, Script.Latin), (0x10E60, 0x10E7E, Script.Arabic), (0x111E1, 0x111F4, Script.Sinhala),
        (0x11660, 0x1167F, Script.Mongolian), (0x11FC0, 0x11FFF, Script.Tamil), (0x16FE2, 0x16FE3, Script.Han),
        (0x16FF0, 0x16FF1, Script.Han), (0x1AFF0, 0x1AFFE, Script.Katakana), (0x1B000, 0x1B000, Script.Katakana),
        (0x1B001, 0x1B11F, Script.Hiragana), (0x1B120, 0x1B122, Script.Katakana), (0x1B150, 0x1B152, Script.Hiragana),
        (0x1B164, 0x1B167, Script.Katakana), (0x1D200, 0x1D245, Script.Greek), (0x1DF00, 0x1DF2A, Script.Latin),
        (0x1E030, 0x1E08F, Script.Cyrillic), (0x1E7E0, 0x1E7FF, Script.Ethiopic), (0x1EE00, 0x1EEFF, Script.Arabic),
        (0x1F200, 0x1F200, Script.Hiragana), (0x20000, 0x3FFFF, Script.Han),
    ];

    /// <summary>
    /// The first table that holds the character decides, so the order of the lookups matters.
    /// U+30FC, the long vowel mark, lies in the Katakana block but is Common by Exceptions, so that
    /// it can follow Hiragana without bringing in a second script.
    /// </summary>
    public static Script Of(Rune character)
    {
        // The whole code point, not a UTF-16 unit, so the ranges above U+FFFF, such as those of
        // Han from U+20000, can be matched too.
        int value = character.Value;
        // The pattern tests for null and not for zero: Common is the zero of the enum and is a
        // real answer here, which must end the search before Blocks is asked.
        if (Find(Exceptions, value) is { } exception) return exception;
        // A block covers its digits and signs as well as its letters. U+0663, an Arabic digit, is
        // therefore Arabic, though by its category alone it would have been Common below.
        if (Find(Blocks, value) is { } block) return block;
        // The comparison rests on the numbering of UnicodeCategory, where the letters and marks
        // run from 0 to EnclosingMark at 7, and decimal digits start at 8. An unlisted letter thus
        // counts as a script of its own that no mixture holds, so it cannot join Latin, while an
        // unlisted digit or symbol goes with anything.
        return Rune.GetUnicodeCategory(character) switch
        {
            <= UnicodeCategory.EnclosingMark => Script.Unknown,
            _ => Script.Common,
        };
    }

    /// <summary>Whether the text keeps to one script, or to one of the mixtures that are written together.</summary>
    public static bool AreOneWriting(string text)
    {
        // A set, as only which scripts occur matters, not how often or in what order.
        var used = new HashSet<Script>();
        // Runes join the surrogate pairs, so a Han character above U+FFFF arrives as one character
        // and not as two halves without a script.
        foreach (var character in text.EnumerateRunes())
        {
            // The "not" covers only the bracketed pair, and "var script" then captures whatever is
            // left. Unknown is captured like a listed script.
            if (Of(character) is not (Script.Common or Script.Inherited) and var script) used.Add(script);
        }
        // Text without letters, the empty text included, leaves the set empty and passes. Latin
        // with Katakana gives two scripts that the first mixture holds, so it passes; Latin with
        // Greek gives two that no mixture holds, so it fails.
        return used.Count <= 1 || Array.Exists(Mixtures, mixture => used.IsSubsetOf(mixture));
    }

    /// <summary>
    /// Gives the script of the range that holds the value, both ends included, or null when the
    /// value lies in a gap or outside the table. Null has to stay distinct from Common, as it sends
    /// the caller on to its next step.
    /// </summary>
    static Script? Find((int First, int Last, Script Script)[] table, int value)
    {
        // Both bounds are inclusive; an empty table would start with high at -1 and give null at
        // once.
        int low = 0, high = table.Length - 1;
        while (low <= high)
        {
            // Either bound moves past the middle when it misses, so the span shrinks each time
            // round and the loop ends.
            int middle = (low + high) / 2;
            var (first, last, script) = table[middle];
            // Comparing with one end at a time is enough because the ranges are sorted and apart:
            // a value below this range can only be in an earlier one.
            if (value < first) high = middle - 1;
            else if (value > last) low = middle + 1;
            else return script;
        }
        // U+00D7, the multiplication sign, ends here for Blocks: it falls between the Latin ranges
        // that end at U+00D6 and start at U+00D8. Its category then makes it Common.
        return null;
    }
}
