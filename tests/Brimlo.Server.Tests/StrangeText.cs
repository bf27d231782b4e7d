using System.Globalization;
using System.Text;

namespace Brimlo.Server.Tests;

/// <summary>Random text from every plane, with the characters that have broken name rules before.</summary>
static class StrangeText
{
    /// <summary>
    /// Alpha with three marks that compose into it: one character in four units, as the longest names and texts can be.
    /// </summary>
    public const string Widest = "\u03B1\u0313\u0300\u0345";

    static readonly int[] Troublemakers =
    [
        0xFFFE, 0xFFFF, 0xFDD0, 0x1FFFE, 0x10FFFF, 0xE0001, 0xE0041, 0xE0100, 0x1BCA0, 0x1D173, 0x3164, 0x115F, 0x2800,
        0x200B, 0x200D, 0x0301, 0x00AD, 0x0410, 0x0422, 0x0391, 0x0041, 0x0054, 0x0020, 0x00A0, 0x2028, 0x0000, 0x0001,
    ];

    // The planes where Unicode has assigned characters: the basic, the supplementary, two of ideographs, the special.
    static readonly int[] AssignedPlanes = [0, 1, 2, 3, 14];

    public static IEnumerable<string> Samples(int seed, int count)
    {
        var random = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            var text = new StringBuilder();
            for (int length = random.Next(1, 30); text.Length < length;)
            {
                switch (random.Next(4))
                {
                    case 0:
                        text.Append((char)random.Next(0xD800, 0xE000));
                        break;
                    case 1:
                        text.Append(char.ConvertFromUtf32(Troublemakers[random.Next(Troublemakers.Length)]));
                        break;
                    case 2:
                        text.Append(char.ConvertFromUtf32(PointOf(random, random.Next(17))));
                        break;
                    default:
                        // Most of the planes are not assigned yet, and names are made of what is.
                        int plane = AssignedPlanes[random.Next(AssignedPlanes.Length)], point;
                        do point = PointOf(random, plane);
                        while (CharUnicodeInfo.GetUnicodeCategory(point) == UnicodeCategory.OtherNotAssigned);
                        text.Append(char.ConvertFromUtf32(point));
                        break;
                }
            }
            yield return text.ToString();
        }
    }

    static int PointOf(Random random, int plane)
    {
        int point;
        do point = (plane << 16) | random.Next(0x10000); while (point is >= 0xD800 and <= 0xDFFF);
        return point;
    }

    /// <summary>The text as a JSON string, every character outside printable ASCII escaped, broken ones too.</summary>
    public static string AsJson(string text)
    {
        var json = new StringBuilder("\"");
        foreach (char unit in text)
        {
            if (unit is >= ' ' and <= '~' and not '"' and not '\\') json.Append(unit);
            else json.Append($"\\u{(int)unit:X4}");
        }
        return json.Append('"').ToString();
    }

    public static string Repeat(string text, int count) => string.Concat(Enumerable.Repeat(text, count));
}
