/*
 * Gives the colour for a text, first from the fixed names and then from Color.TryParse, as a
 * vector without alpha. Scope.ColorOf comes here after trying the recipe's own names and taking
 * off a trailing "-" or "+", and turns a null into a FormatException.
 */
using System.Numerics;
using Brimlo.Engine.Maths;

namespace Brimlo.Engine.Modelling.Recipes;

/// <summary>The colours that every recipe may name, chosen to sit well together.</summary>
static class ModelPalette
{
    /// <summary>
    /// Written as 0xRRGGBB: "red" is E8, 32 and 2F, or 232, 50 and 47 of 255. Case counts, so "Red"
    /// is not found here. A changed value recolours the recipes that use the name without setting
    /// their own.
    /// </summary>
    static readonly Dictionary<string, uint> Named = new()
    {
        ["white"] = 0xFAF8F2,
        ["cream"] = 0xFFEDC2,
        ["silver"] = 0xCDD5E0,
        ["grey"] = 0x9199A6,
        ["steel"] = 0x5F6B80,
        ["charcoal"] = 0x3C4150,
        ["black"] = 0x23232C,
        ["red"] = 0xE8322F,
        ["crimson"] = 0xB3173A,
        ["coral"] = 0xFF7461,
        ["orange"] = 0xFF8A1C,
        ["gold"] = 0xF7B825,
        ["yellow"] = 0xFFDC32,
        ["lime"] = 0x9BD83A,
        ["green"] = 0x3DB243,
        ["forest"] = 0x1D7A3E,
        ["mint"] = 0x86E6BE,
        ["teal"] = 0x14B3A6,
        ["ice"] = 0xC4ECFF,
        ["sky"] = 0x4FC0F7,
        ["blue"] = 0x2677E8,
        ["navy"] = 0x263C8C,
        ["purple"] = 0x8443D1,
        ["lilac"] = 0xC29BF2,
        ["magenta"] = 0xE0359B,
        ["pink"] = 0xFF8FBA,
        ["skin"] = 0xFFC9A0,
        ["sand"] = 0xEDCB86,
        ["crust"] = 0xE39B45,
        ["wood"] = 0xC4843F,
        ["brown"] = 0x8C5229,
        ["chocolate"] = 0x59301C,
    };

    /// <summary>Red, green and blue of a name, "#rgb" or "#rrggbb"; null for anything else.</summary>
    public static Vector3? Find(string text) =>
        Named.TryGetValue(text, out var rgb) ? Color.Hex(rgb).ToVector().AsVector3()
        : Color.TryParse(text, out var color) ? color.ToVector().AsVector3()
        : null;
}
