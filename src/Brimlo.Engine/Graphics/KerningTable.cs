using System.Buffers.Binary;

namespace Brimlo.Engine.Graphics;

/// <summary>
/// Reads the pair adjustments of an OpenType font's <c>GPOS</c> table, which Skia alone does not apply.
/// </summary>
sealed class KerningTable
{
    public const uint Tag = 'G' << 24 | 'P' << 16 | 'O' << 8 | 'S';

    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    const int AdvanceOnly = 4;

    readonly byte[] table;
    readonly List<int> subtables = [];

    public KerningTable(byte[] table)
    {
        this.table = table;
        int lookups = Word(8);
        for (int i = 0; i < Word(lookups); i++)
        {
            int lookup = lookups + Word(lookups + 2 + 2 * i);
            for (int j = 0; j < Word(lookup + 4); j++)
            {
                var (kind, at) = (Word(lookup), lookup + Word(lookup + 6 + 2 * j));
                if (kind == ExtensionLookup) (kind, at) = (Word(at + 2), at + (Word(at + 4) << 16 | Word(at + 6)));
                if (kind == PairLookup && Word(at + 4) == AdvanceOnly && Word(at + 6) == 0) subtables.Add(at);
            }
        }
    }

    /// <summary>What is added to the first glyph's advance, in font units.</summary>
    public int Between(int first, int second)
    {
        foreach (int at in subtables)
        {
            if (CoverageIndex(at + Word(at + 2), first) is not { } index) continue;
            if (Word(at) == 2)
            {
                int cell = ClassOf(at + Word(at + 8), first) * Word(at + 14) + ClassOf(at + Word(at + 10), second);
                return (short)Word(at + 16 + 2 * cell);
            }
            if (Find(at + Word(at + 10 + 2 * index), 4, second) is { } pair) return (short)Word(pair + 2);
        }
        return 0;
    }

    int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));

    int? CoverageIndex(int at, int glyph) => Word(at) == 1
        ? (Find(at + 2, 2, glyph) - at - 4) / 2
        : FindRange(at + 2, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

    int ClassOf(int at, int glyph)
    {
        if (Word(at) == 2) return FindRange(at + 2, glyph) is { } range ? Word(range + 4) : 0;
        int index = glyph - Word(at + 2);
        return index >= 0 && index < Word(at + 4) ? Word(at + 6 + 2 * index) : 0;
    }

    int? FindRange(int list, int glyph) => Find(list, 6, glyph, lastGlyphAt: 2);

    /// <summary>
    /// Where, in a counted list of records that each begin with a glyph or a range of them, a glyph's lies.
    /// </summary>
    int? Find(int list, int recordSize, int glyph, int lastGlyphAt = 0)
    {
        for (int i = 0; i < Word(list); i++)
        {
            int record = list + 2 + i * recordSize;
            if (glyph >= Word(record) && glyph <= Word(record + lastGlyphAt)) return record;
        }
        return null;
    }
}
